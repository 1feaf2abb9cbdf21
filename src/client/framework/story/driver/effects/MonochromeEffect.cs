/*
 * One timer drives both directions: a flag, set by the choice of constructor, makes the ratio
 * climb to 1 or fall to 0.
 */
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Effects;

/// <summary>Turns a layer to two tones or, made without colours, back. The speed is the time it takes, in seconds.</summary>
public sealed class MonochromeEffect(string layerName, Color backColor, Color shadeColor, float monochromizeSpeed)
    : TimedEffect<IColorOperationLayer>(layerName, monochromizeSpeed)
{
    readonly bool _setMonochrome = true;

    public MonochromeEffect(string layerName, float monochromizeSpeed) : this(layerName, default, default, monochromizeSpeed) =>
        _setMonochrome = false;

    protected override bool StartInner(NovelContext context, IColorOperationLayer layer)
    {
        // Returning false leaves the effect idle, so neither an update nor a flush touches a layer
        // with no tone to remove.
        if (!_setMonochrome) return layer.Property.MonochromeRatio != 0;
        if (layer.Property.MonochromeRatio >= 1) return false;
        layer.SetMonochrome(backColor, shadeColor, 0);
        return true;
    }

    protected override void Apply(IColorOperationLayer layer)
    {
        // On the way back only the ratio is written, because that constructor has no real colours
        // to pass.
        if (_setMonochrome) layer.SetMonochrome(backColor, shadeColor, Duration.Value);
        else layer.SetMonochromeRatio(1 - Duration.Value);
    }
}
