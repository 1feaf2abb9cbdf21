namespace Halden.Utilities.Utils;

/// <summary>Reads colours from texts that may be no colour at all.</summary>
public static class ColorUtil
{
    public static Color GetColorFromHex(string? hexString) => Color.TryParse(hexString, out var color) ? color : Color.Clear;
}
