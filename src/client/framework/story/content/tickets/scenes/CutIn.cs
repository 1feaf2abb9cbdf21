/*
 * Reads a scene's cut-in picture and its effect, and tells through WillShow whether that effect
 * brings the picture on.
 */
namespace Halden.Story.Brindle.Models.Stories.Scenes;

/// <summary>A picture laid over the stage.</summary>
public readonly record struct CutIn(string ImageName, CutIn.EffectType Effect)
{
    /// <summary>
    /// None is listed too, so a scene that names a file with effect 0 still shows it.
    /// </summary>
    public static readonly IReadOnlyList<EffectType> ShowingTypes =
    [
        EffectType.None, EffectType.Show, EffectType.FadeIn,
        EffectType.SlideInFromBottom, EffectType.SlideInFromLeft, EffectType.SlideInFromRight, EffectType.SlideInFromTop,
    ];

    /// <summary>
    /// Numbered from 0 in this order, as the data expects: 5 is SlideInFromRight and 9 is
    /// SlideOutToRight.
    /// </summary>
    public enum EffectType
    {
        None, Show, Hide, FadeIn, FadeOut,
        SlideInFromRight, SlideInFromLeft, SlideInFromTop, SlideInFromBottom,
        SlideOutToRight, SlideOutToLeft, SlideOutToTop, SlideOutToBottom,
    }

    public bool WillShow => ShowingTypes.Contains(Effect);

    public static Option<CutIn> Create(JsonDict scene) =>
        scene.GetAsFilledOption("cut_in_file").Map(name => new CutIn(name, (EffectType)scene.GetAsInt("cut_in_effect")));
}
