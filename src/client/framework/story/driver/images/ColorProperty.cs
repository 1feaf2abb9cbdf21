/*
 * Holds one colour state and merges it with that of a master, field by field. Compose builds a new
 * object and changes neither operand. It works out the product of the two monochrome ratios once
 * and hands it to three helpers, so that ratio and both tones follow the same branch.
 */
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

    /// <summary>
    /// Without a master this very object comes back, not a copy, so writing to the result would
    /// change this state.
    /// </summary>
    public ColorProperty Compose(Option<ColorProperty> that) => that.Fold(this, Compose);

    /// <summary>This state under a master state, as a new one.</summary>
    public ColorProperty Compose(ColorProperty that)
    {
        // Above 0 only if both are toned: 0.5 and 0.5 give 0.25, but 0.6 and 0 give 0, and Toned
        // then picks the 0.6.
        var ratio = MonochromeRatio * that.MonochromeRatio;
        return new ColorProperty
        {
            Opacity = ComposeOpacity(that),
            Brightness = ComposeBrightness(that),
            MonochromeRatio = ComposeMonochromeRatio(that, ratio),
            BgColor = ComposeBgColor(that, ratio),
            ShadeColor = ComposeShadeColor(that, ratio),
            SaturationFlag = ComposeSaturationFlag(that),
            SaturationColor = ComposeSaturationColor(that),
            SaturationRatio = ComposeSaturationRatio(that),
        };
    }

    public float ComposeOpacity(ColorProperty master) => Opacity * master.Opacity;

    public float ComposeBrightness(ColorProperty master) => Brightness * master.Brightness;

    public float ComposeMonochromeRatio(ColorProperty master, float ratio) => ratio > 0 ? ratio : Toned(master).MonochromeRatio;

    /// <summary>
    /// The stronger the joint ratio, the more the master's background wins; at 1 it replaces this
    /// one, while the shades always meet halfway.
    /// </summary>
    public Color ComposeBgColor(ColorProperty master, float ratio) =>
        ratio > 0 ? Color.Lerp(BgColor, master.BgColor, Math.Min(ratio, 1)) : Toned(master).BgColor;

    public Color ComposeShadeColor(ColorProperty master, float ratio) =>
        ratio > 0 ? Color.Lerp(ShadeColor, master.ShadeColor, 0.5f) : Toned(master).ShadeColor;

    public bool ComposeSaturationFlag(ColorProperty master) => SaturationFlag || master.SaturationFlag;

    public Color ComposeSaturationColor(ColorProperty master) =>
        master.SaturationFlag ? Color.Lerp(SaturationColor, master.SaturationColor, 0.5f) : SaturationColor;

    /// <summary>
    /// A flagged master is averaged in even if this state has no wash: 0 under 0.8 gives 0.4.
    /// </summary>
    public float ComposeSaturationRatio(ColorProperty master) =>
        master.SaturationFlag ? (SaturationRatio + master.SaturationRatio) / 2 : SaturationRatio;

    /// <summary>
    /// Reached when the ratios' product is not above 0, so the toned side supplies ratio and
    /// colours together; if neither is toned, this state does.
    /// </summary>
    ColorProperty Toned(ColorProperty master) => master.MonochromeRatio > 0 ? master : this;
}
