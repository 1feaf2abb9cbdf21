using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Models.Stories.Scenes;
using Halden.Story.Driver.Commands;
using Halden.Story.Driver.Effects;
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;
using static Halden.Story.Brindle.Models.Stories.Scenes.CutIn;

namespace Halden.Story.Brindle.Services.Generators;

/// <summary>Shows, moves and removes the cut-in. One lasts only as long as the scenes name it.</summary>
public static class CutinCommandGenerator
{
    public const string LayerName = LayerNames.CutIn;

    const float CutInSeconds = 0.4f;

    static readonly Dictionary<EffectType, ImagePosition> SlideStarts = new()
    {
        [EffectType.SlideInFromRight] = ImagePosition.RightOfOutside,
        [EffectType.SlideInFromLeft] = ImagePosition.LeftOfOutside,
        [EffectType.SlideInFromTop] = ImagePosition.AboveTheCeiling,
        [EffectType.SlideInFromBottom] = ImagePosition.BeneathTheBase,
    };

    public static IEnumerable<INovelCommand> Generate(StoryScene scene)
    {
        if (!scene.CutIn.TryGet(out var cutin))
        {
            yield return new LayerCommand(LayerName, LayerCommand.Kind.Clear);
            yield break;
        }
        if (cutin.WillShow) yield return GenerateCommand(cutin);
        if (CreateEffectCommand(cutin) is { } effect) yield return effect;
    }

    /// <summary>Shows a cut-in at rest, however it first came in.</summary>
    public static IEnumerable<INovelCommand> GenerateRestore(CutIn cutin) =>
        [GenerateCommand(cutin with { Effect = EffectType.Show }), new LayerCommand(LayerName, LayerCommand.Kind.Show)];

    public static ImageCommand GenerateCommand(CutIn cutin) => new(
        LayerName, LayerName, $"/cutin/{cutin.ImageName}", zIndex: 0, GetInitialPosition(cutin),
        brightness: 1, preferedHeight: 0, enableColorConversion: false);

    public static ImagePosition GetInitialPosition(CutIn cutin) =>
        AtItsHeight(cutin, SlideStarts.GetValueOrDefault(cutin.Effect, ImagePosition.Origin));

    /// <summary>Pictures of people sit low, so that their faces are not hidden by the top of the stage.</summary>
    public static float GetYPosition(CutIn cutin) =>
        cutin.ImageName.StartsWith("chara", StringComparison.Ordinal) ? 0.2f : 0.5f;

    public static INovelCommand? CreateEffectCommand(CutIn cutin) => cutin.Effect switch
    {
        // A loaded picture starts hidden and only the effects below show their layer, so a cut-in that simply
        // appears needs its layer shown here; without it the picture would never be seen.
        EffectType.None or EffectType.Show => new LayerCommand(LayerName, LayerCommand.Kind.Show),
        EffectType.Hide => new FadeEffect(LayerName, 1, 0, CutInSeconds / 2).Blocking(),
        EffectType.FadeIn => new FadeEffect(LayerName, 0, 1, CutInSeconds).InBackground(),
        EffectType.FadeOut => new FadeEffect(LayerName, 1, 0, CutInSeconds).Blocking(),
        EffectType.SlideOutToRight => Slide(AtItsHeight(cutin, ImagePosition.RightOfOutside)),
        EffectType.SlideOutToLeft => Slide(AtItsHeight(cutin, ImagePosition.LeftOfOutside)),
        EffectType.SlideOutToTop => Slide(ImagePosition.AboveTheCeiling),
        EffectType.SlideOutToBottom => Slide(ImagePosition.BeneathTheBase),
        _ => SlideStarts.ContainsKey(cutin.Effect) ? Slide(AtItsHeight(cutin, ImagePosition.Origin)) : null,
    };

    static EffectCommand Slide(ImagePosition target) => new MoveEffect(LayerName, target, CutInSeconds).InBackground();

    static ImagePosition AtItsHeight(CutIn cutin, ImagePosition position) => position.OverrideYPosition(GetYPosition(cutin));
}
