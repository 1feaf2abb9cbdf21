namespace App.Common.CardStatusParts;

/// <summary>Whether a card shows its own name and progress, or its character's name and tension.</summary>
public enum DisplayMode { card, chara }

/// <summary>How a screen marks one of its cards.</summary>
public sealed record CardCellLook(bool IsLeader, bool IsInDeck, Color Tint)
{
    public bool IsSelected { get; init; }
    public DisplayMode Mode { get; init; }
}
