/*
 * Gathers a scene's filter, colour change, shake, flash and vibration into one value. The filter
 * and colour texts are looked up in two tables and the shake number is cast to its enum, each
 * giving an empty option when there is nothing to apply. The particle and shader numbers are fixed
 * to empty here.
 */
namespace Halden.Story.Brindle.Models.Stories.Scenes;

/// <summary>What a scene does to the whole stage.</summary>
public sealed record ScreenEffect(
    Option<ScreenEffect.FilterType> Filter,
    Option<ScreenEffect.ChangeColorType> ChangeColor,
    Option<ScreenEffect.ShakeType> Shake,
    bool WillFlash,
    bool WillVibrate)
{
    /// <summary>
    /// A text that is not a key here gives no filter.
    /// </summary>
    static readonly Dictionary<string, FilterType> FilterTypes =
        new() { ["shiro"] = FilterType.Whiteness, ["kuro"] = FilterType.Darkness };

    static readonly Dictionary<string, ChangeColorType> ChangeColorTypes =
        new() { ["mono"] = ChangeColorType.Monochrome, ["sepia"] = ChangeColorType.Sepia };

    public enum FilterType { Whiteness = 1, Darkness }

    public enum ChangeColorType { Monochrome = 1, Sepia }

    public enum ShakeType { Rotation = 1, ZoomUpDown, SlowZoomOut }

    /// <summary>Particles come from the scene's own key; a ticket has no way to set these.</summary>
    public Option<int> ParticleId => default;

    public Option<int> ShaderId => default;

    /// <summary>
    /// A shake of 0 means none and is dropped before the cast, since ShakeType begins at 1.
    /// </summary>
    public static ScreenEffect CreateScreenEffect(JsonDict scene) => new(
        FilterTypes.GetOption(scene.GetAsString("filter")),
        ChangeColorTypes.GetOption(scene.GetAsString("change_color")),
        scene.GetAsIntOption("shake").Filter(shake => shake != 0).Map(shake => (ShakeType)shake),
        scene.IsOne("flash_flg"),
        scene.GetAsPositiveIntOption("vibration_flg").All(flag => flag == 1));
}
