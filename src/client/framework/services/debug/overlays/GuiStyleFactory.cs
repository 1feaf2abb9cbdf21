namespace Halden.DebugMode;

/// <summary>Makes the labels that debug overlays write with.</summary>
public static class GuiStyleFactory
{
    /// <summary>The font is as large as lets <paramref name="fontBaseSize"/> characters fill the screen's width.</summary>
    public static Label Create(float fontBaseSize, Color textColor) =>
        new() { FontSize = (int)(Screen.Width / fontBaseSize), Color = textColor, Wraps = false, RichText = false };
}
