namespace Halden.Story.Brindle.Models.Settings;

public enum MonochromeColorType { Sepia, Grayscale }

/// <summary>The dark and the light tone of a two-tone picture.</summary>
public readonly record struct MonochromeColorSet(Color BackColor, Color ShadeColor);

/// <summary>The tones of each kind. Scenes use a deeper sepia of their own.</summary>
public static class MonochromeColorTypeExtension
{
    public static MonochromeColorSet ToColorSet(this MonochromeColorType type) =>
        type == MonochromeColorType.Sepia ? new(Color.Hex(0x6b4a2b), Color.Hex(0xd8ba9b)) : new(Color.Black, Color.White);
}
