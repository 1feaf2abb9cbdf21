/*
 * Turns a scene's screen effect into commands, in the order tone, filter, flash, shake. Tone and
 * filter are sent for each scene, as a setting or a reset, so neither outlives the scenes that
 * name it; flash and shake are sent only when the scene has them. Tone and shake go to both
 * picture layers, while filter and flash each address a layer of their own.
 */
using Halden.Story.Brindle.Models.Settings;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Driver.Commands;
using Halden.Story.Driver.Effects;
using Halden.Story.Driver.Interfaces;
using static Halden.Story.Brindle.Models.Stories.Scenes.ScreenEffect;

namespace Halden.Story.Brindle.Services.Generators;

/// <summary>Applies a scene's tone, filter, flash and shake, and takes back the tone and filter of the scene before.</summary>
public static class ScreenEffectCommandGenerator
{
    const float SlowZoomOut = 4;
    const float FlashSeconds = 0.6f;
    const float ToneSeconds = 0.01f;
    const float JoltRiseSeconds = 0.13f, JoltSeconds = 0.23f;

    static readonly string[] PictureLayers = [LayerNames.Screen, LayerNames.Bg];

    public static IEnumerable<INovelCommand> Generate(StoryScene scene)
    {
        var effect = scene.Effect;
        foreach (var layer in PictureLayers)
        {
            // Setting a tone runs in the background, but taking it back blocks.
            yield return effect.ChangeColor.Map(GetMonotoneColors).TryGet(out var tones)
                ? new MonochromeEffect(layer, tones.BackColor, tones.ShadeColor, ToneSeconds).InBackground()
                : new MonochromeEffect(layer, ToneSeconds).Blocking();
        }
        yield return effect.Filter.TryGet(out var filter)
            ? CreateFilterCommand(filter)
            : new LayerCommand(LayerNames.Filter, LayerCommand.Kind.Hide);
        if (effect.WillFlash) yield return new FlashEffect(LayerNames.Intermidaite, FlashSeconds).InBackground();
        foreach (var layer in PictureLayers)
        {
            // CreateShake gives null for a kind it has no case for, and then the layer gets no
            // command.
            if (CreateShake(layer, effect.Shake.GetOrElse(0)) is { } shake) yield return shake.InBackground();
        }
    }

    /// <summary>
    /// Any type but Sepia comes out as grayscale, including one added to the enum later.
    /// </summary>
    public static MonochromeColorSet GetMonotoneColors(ChangeColorType type) =>
        type == ChangeColorType.Sepia
            ? new(Color.Hex(0x2d1d12), Color.Hex(0xd69b74))
            : MonochromeColorType.Grayscale.ToColorSet();

    public static EffectCommand CreateFilterCommand(FilterType filter) => filter == FilterType.Whiteness
        ? new SaturationEffect(LayerNames.Filter, Color.White, 1, 1, 0).InBackground()
        : new BrightnessEffect(LayerNames.Filter, 0.5f).InBackground();

    /// <summary>
    /// ZoomUpDown takes its rise as a share of the whole jolt: 0.13 / 0.23, about 0.57.
    /// </summary>
    static IEffect? CreateShake(string layer, ShakeType shake) => shake switch
    {
        ShakeType.Rotation => new RotateShakeEffect(layer, degree: 2, count: 2, duration: 0.05f),
        ShakeType.ZoomUpDown =>
            new ZoomInOutEffect(layer, Vector3.One, new(1.3f, 1.3f, 1), JoltRiseSeconds / JoltSeconds, JoltSeconds),
        ShakeType.SlowZoomOut => new ZoomEffect(layer, Vector3.One, new(3, 3, 1), SlowZoomOut, new Linear()),
        _ => null,
    };
}
