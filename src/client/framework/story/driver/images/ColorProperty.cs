namespace Halden.Story.Driver.Images;

/// <summary>The colour state of a layer or an image. A new one is all zero; <see cref="Create"/> gives a neutral one.</summary>
public sealed class ColorProperty
{
    public float Opacity;
    public float Brightness;

    /// <summary>How far the picture is redrawn in two tones, from <see cref="BgColor"/> to <see cref="ShadeColor"/>.</summary>
    public float MonochromeRatio;
    public Color BgColor;
    public Color ShadeColor;

    /// <summary>Whether the picture is washed towards <see cref="SaturationColor"/>.</summary>
    public bool SaturationFlag;
    public Color SaturationColor;
    public float SaturationRatio;

    public static ColorProperty Create()
    {
        var property = new ColorProperty();
        property.Reset();
        return property;
    }

    public void Reset()
    {
        (Opacity, Brightness) = (1, 1);
        (MonochromeRatio, BgColor, ShadeColor) = (0, Color.White, Color.Black);
        (SaturationFlag, SaturationColor, SaturationRatio) = (false, Color.White, 0);
    }

    public ColorProperty Duplicate() => (ColorProperty)MemberwiseClone();

    public ColorProperty Compose(Option<ColorProperty> that) => that.Fold(this, Compose);

    /// <summary>This state under a master state, as a new one.</summary>
    public ColorProperty Compose(ColorProperty that)
    {
        var both = MonochromeRatio * that.MonochromeRatio;
        var tones = that.MonochromeRatio > 0 ? that : this;
        return new ColorProperty
        {
            Opacity = Opacity * that.Opacity,
            Brightness = Brightness * that.Brightness,
            MonochromeRatio = both > 0 ? both : tones.MonochromeRatio,
            BgColor = both > 0 ? Color.Lerp(BgColor, that.BgColor, Math.Min(both, 1)) : tones.BgColor,
            ShadeColor = both > 0 ? Color.Lerp(ShadeColor, that.ShadeColor, 0.5f) : tones.ShadeColor,
            SaturationFlag = SaturationFlag || that.SaturationFlag,
            SaturationColor = that.SaturationFlag ? Color.Lerp(SaturationColor, that.SaturationColor, 0.5f) : SaturationColor,
            SaturationRatio = that.SaturationFlag ? (SaturationRatio + that.SaturationRatio) / 2 : SaturationRatio,
        };
    }
}
