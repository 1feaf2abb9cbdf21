namespace App.Avatar.Models;

/// <summary>One layer picture of a piece, and where its centre lies on the avatar's canvas.</summary>
public sealed record AvatarSprite(string SpriteName, Sprite Sprite, float TransX, float TransY);
