/*
 * Turns a scene's background into engine commands in two passes. GenerateBackgoundCommands loads
 * the picture; GenerateEffects then scrolls, moves, fits and shows or hides the layer. GetCommands
 * runs them in that order and loads the characters and particles in between. Both passes ask
 * WillShow and GetInitialPosition, so they agree on whether a new picture arrives and where it
 * starts.
 */
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Driver.Commands;
using Halden.Story.Driver.Effects;
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;
using Background = Halden.Story.Brindle.Models.Stories.Scenes.Background;

namespace Halden.Story.Brindle.Services.Generators;

/// <summary>Loads a scene's backdrop, places it, and brings it in or out.</summary>
public static class BackgroundCommandGenerator
{
    const string Layer = LayerNames.Bg;
    const float FadeSeconds = 0.52f;
    const float SlowZoomOut = 4;
    const int BackgroundDepth = 0;
    const float PreferedBackgroundImageHeight = 1334;

    public static IEnumerable<INovelCommand> GenerateBackgoundCommands(StoryScene scene)
    {
        var background = scene.Background;
        // Sent even when the picture is leaving, since the base colour does not depend on
        // WillShow.
        if (background.BaseColor != "") yield return new BackgroundColorCommand(background.BaseColor);
        if (!WillShow(background)) yield break;
        yield return new ImageCommand(
            Layer, Layer, background.ImageName, BackgroundDepth, GetInitialPosition(background),
            brightness: 1, PreferedBackgroundImageHeight, enableColorConversion: true);
    }

    public static IEnumerable<INovelCommand> GenerateEffects(StoryScene scene)
    {
        var background = scene.Background;
        // Sent for each scene without a check, so a zero velocity reaches the engine too.
        yield return new UvScrollEffect(Layer, background.ScrollVelocity.X, background.ScrollVelocity.Y).Blocking();
        if (background.MovementVector.TryGet(out var move))
            yield return new MoveEffect(Layer, move.End, move.Duration).InBackground();
        if (WillShow(background))
        {
            yield return CreateBgLayerSettingCommand(background);
            yield return new LayerCommand(Layer, LayerCommand.Kind.SetPosition, GetInitialPosition(background));
        }
        // Hide, FadeOut and SlowZoomOut play on the picture already on the layer, because WillShow
        // is false for them and nothing was loaded. An effect without a case here, such as None or
        // Show, simply shows the layer.
        yield return background.Effect switch
        {
            Background.EffectType.Hide => new LayerCommand(Layer, LayerCommand.Kind.Hide),
            Background.EffectType.FadeIn => new FadeEffect(Layer, 0, 1, FadeSeconds).InBackground(),
            Background.EffectType.FadeOut => new FadeEffect(Layer, 1, 0, FadeSeconds).InBackground(),
            Background.EffectType.SlowZoomOut =>
                new SaturationEffect(Layer, Color.White, 0, 1, SlowZoomOut, new Linear()).InBackground(),
            _ => new LayerCommand(Layer, LayerCommand.Kind.Show),
        };
    }

    public static bool WillShow(Background background) =>
        background.Effect is Background.EffectType.None or Background.EffectType.Show or Background.EffectType.FadeIn;

    /// <summary>
    /// Without a movement the picture starts at the origin, otherwise where the move starts.
    /// </summary>
    public static ImagePosition GetInitialPosition(Background background) =>
        background.MovementVector.Fold(ImagePosition.Origin, move => move.Start);

    public static LayerCommand CreateBgLayerSettingCommand(Background background) => new(
        Layer,
        DetectImageKindService.IsHightFit(background.ImageName)
            ? LayerCommand.Kind.AspectHeightFit
            : LayerCommand.Kind.AspectOptimize);
}
