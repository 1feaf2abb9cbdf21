namespace Halden.Story.Driver.Rendering;

/// <summary>The names of a <see cref="Material"/>'s values.</summary>
public static class ShaderProperty
{
    /// <summary>How far the picture is scrolled, in its own widths and heights.</summary>
    public const string MainTex = "_MainTex";
    public const string Color = "_Color";
    public const string Opaque = "_Opaque";
    public const string Brightness = "_Brightness";
    public const string MonochromeRatio = "_MonochromeRatio";
    public const string BgColor = "_BgColor";
    public const string ShadeColor = "_ShadeColor";
    public const string SaturationFlag = "_SaturationFlag";
    public const string SaturationColor = "_SaturationColor";
    public const string SaturationRatio = "_SaturationRatio";
    public const string SlantFlag = "_SlantFlag";
    public const string SlantRadian = "_SlantRadian";
    public const string BlendFlag = "_BlendFlag";
    public const string BlendRatio = "_BlendRatio";

    /// <summary>From the open eyes to the closed ones, in widths and heights of their texture.</summary>
    public const string BlendUVOffset = "_BlendUVOffset";
}
