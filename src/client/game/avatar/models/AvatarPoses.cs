namespace App.Avatar;

/// <summary>The poses that her pieces are drawn in besides standing; each screen chooses one.</summary>
public static class AvatarPoses
{
    /// <summary>A hand held to her chest.</summary>
    public const string Chest = "chest";

    /// <summary>Her hand raised in a wave.</summary>
    public const string Wave = "wave";

    /// <summary>Both hands brought together before her chest, delighted.</summary>
    public const string Pleased = "pleased";
}
