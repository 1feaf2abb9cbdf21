using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Models.Stories.Scenes;
using Halden.Story.Driver.Commands;
using Halden.Story.Driver.Effects;
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;
using static Halden.Story.Brindle.Models.Stories.Scenes.Character;

namespace Halden.Story.Brindle.Services.Generators;

/// <summary>Loads a scene's characters, clears the empty places, and plays each one's entrance, exit or gesture.</summary>
public static class CharaCommandGenerator
{
    const float CharaFadeSeconds = 0.52f;
    const float SlideSeconds = 1;
    const float JumpDuration = 0.4f;
    const float CharaDarkBrightness = 0.5f;
    const float SideStep = 0.28125f;
    const string DefaultExpressionName = "no";

    static readonly Dictionary<int, string> Positions = new() { [1] = "center", [2] = "left", [3] = "right" };

    static readonly Dictionary<EffectType, Staging> Stagings = new()
    {
        [EffectType.Show] = Fade(shown: true, 0),
        [EffectType.Hide] = Fade(shown: false, 0),
        [EffectType.FadeIn] = Fade(shown: true, CharaFadeSeconds),
        [EffectType.FadeOut] = Fade(shown: false, CharaFadeSeconds),
        [EffectType.RightSlideIn] = Slide(ImagePosition.RightOfOutside, ImagePosition.Origin),
        [EffectType.LeftSlideIn] = Slide(ImagePosition.LeftOfOutside, ImagePosition.Origin),
        [EffectType.TopSlideIn] = Slide(ImagePosition.AboveTheCeiling, ImagePosition.Origin),
        [EffectType.BottomSlideIn] = Slide(ImagePosition.BeneathTheBase, ImagePosition.Origin),
        [EffectType.RightSlideOut] = Slide(null, ImagePosition.RightOfOutside),
        [EffectType.LeftSlideOut] = Slide(null, ImagePosition.LeftOfOutside),
        [EffectType.TopSlideOut] = Slide(null, ImagePosition.AboveTheCeiling),
        [EffectType.BottomSlideOut] = Slide(null, ImagePosition.BeneathTheBase),
        // These two have no motion of their own, but a picture arrives hidden and something has to show it.
        [EffectType.ZoomIn] = Fade(shown: true, 0),
        [EffectType.ZoomOut] = Fade(shown: true, 0),
        [EffectType.Jump] = new(ImagePosition.Origin, CreateBezierMoveEffect),
        [EffectType.SlideToCenter] = Slide(ImagePosition.Origin, ImagePosition.Center),
        [EffectType.SlideToLeft] = Slide(ImagePosition.Origin, At(-SideStep, 0)),
        [EffectType.SlideToRight] = Slide(ImagePosition.Origin, At(SideStep, 0)),
    };

    public static IEnumerable<INovelCommand> GenerateLoadCommands(StoryScene scene)
    {
        var images = Positions.Keys.Where(id => ExistChara(scene, id)).SelectSome(id => CreateCharaInfo(scene, id)).ToList();
        if (images.Count > 0) yield return new CharaImageCommand(images);
    }

    public static IEnumerable<INovelCommand> GenerateEffects(StoryScene scene)
    {
        foreach (var (id, layer) in Positions)
        {
            if (!ExistChara(scene, id)) yield return new ClearCharacterCommand(layer);
        }
        if (scene.Characters.Any(WillShow)) yield return new LayerCommand(LayerNames.Screen, LayerCommand.Kind.ResetScale);
        yield return new MultiEffectContainer(scene.Characters.SelectMany(CreateEffect)).InBackground();
    }

    /// <summary>Any place but the three named ones is the centre.</summary>
    public static string GetLayerName(int positionId) => Positions.GetValueOrDefault(positionId, Positions[1]);

    public static bool ExistChara(StoryScene scene, int positionId) =>
        scene.Characters.Any(chara => chara.PositionId == positionId);

    /// <summary>Nothing for one who leaves: the exit plays on the picture that is already there.</summary>
    public static Option<CharaImageParam> CreateCharaInfo(StoryScene scene, int positionId) =>
        scene.Characters.FirstOption(chara => chara.PositionId == positionId).Filter(WillShow).Map(chara =>
            new CharaImageParam(
                GetLayerName(chara.PositionId),
                chara.ImageName,
                GetExpressionName(chara.ExpressionName),
                GetZOrder(chara, positionId),
                GetInitialPosition(chara),
                chara.IsDarkened ? CharaDarkBrightness : 1,
                chara.BlinkState));

    /// <summary>Whether the character is on the stage once the effect has played.</summary>
    public static bool WillShow(Character chara) => Stagings.GetValueOrDefault(chara.Effect)?.Start != null;

    public static ImagePosition GetInitialPosition(Character chara) =>
        Stagings.GetValueOrDefault(chara.Effect)?.Start ?? ImagePosition.Origin;

    public static ImagePosition GetTargetPosition(Character chara) => chara.Effect switch
    {
        EffectType.RightSlideOut => ImagePosition.RightOfOutside,
        EffectType.LeftSlideOut => ImagePosition.LeftOfOutside,
        EffectType.TopSlideOut => ImagePosition.AboveTheCeiling,
        EffectType.BottomSlideOut => ImagePosition.BeneathTheBase,
        EffectType.SlideToCenter => ImagePosition.Center,
        EffectType.SlideToLeft => At(-SideStep, 0),
        EffectType.SlideToRight => At(SideStep, 0),
        _ => ImagePosition.Origin,
    };

    public static string GetExpressionName(string expressionName) =>
        expressionName == "" ? DefaultExpressionName : expressionName;

    /// <summary>Deeper rows stand in front; at one depth the sides stand before the centre.</summary>
    public static int GetZOrder(Character chara, int positionId) => unchecked((int)chara.ZOrder * 80 + positionId * 20);

    public static IEnumerable<IEffect> CreateEffect(Character chara)
    {
        var layer = GetLayerName(chara.PositionId);
        if (Stagings.TryGetValue(chara.Effect, out var staging)) yield return staging.Play(layer);
        if (chara.ShakePattern.Pattern != 0) yield return CreateAnimationEffect(layer, chara.ShakePattern);
    }

    /// <summary>A hop up and back down to where the character stood.</summary>
    public static MoveEffect CreateBezierMoveEffect(string layerName) =>
        new(layerName, At(0, 0.1f), JumpDuration, new EaseSemiCircle());

    /// <summary>Gestures are numbered from 1 in scripts and from 0 in the engine.</summary>
    public static Driver.Effects.AnimationEffect CreateAnimationEffect(string layer, Shake pattern) =>
        new(layer, (AnimationEffectType)(pattern.Pattern - 1), pattern.Count);

    static ImagePosition At(float x, float y) => ImagePosition.NormalizedPosition(new Vector3(x, y, 0));

    static Staging Fade(bool shown, float seconds) =>
        new(shown ? ImagePosition.Origin : null, layer => new FadeEffect(layer, shown ? 0 : 1, shown ? 1 : 0, seconds));

    static Staging Slide(ImagePosition? start, ImagePosition end) =>
        new(start, layer => new MoveEffect(layer, end, SlideSeconds));

    /// <param name="Start">Where he is loaded. Null for one who leaves: the effect plays on the picture that is there.</param>
    sealed record Staging(ImagePosition? Start, Func<string, IEffect> Play);
}
