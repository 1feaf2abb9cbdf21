/*
 * Lays out the chapter card and the animation that unveils it. Build names the nodes "Band",
 * "Rule", "Main" and "Sub", and the tracks of Unveil refer to them by those names, so a rename has
 * to be made in both places.
 */
using Halden.Story.Driver.SoundEffect;

namespace Halden.Story.Driver.UserInterfaces;

public sealed partial class TitleView
{
    static readonly ParticleLook Glints = new()
    {
        Shape = ParticleShape.Sparkle,
        Rate = 7,
        Area = new Vector2(700, 300),
        Life = (1, 2),
        Size = (10, 26),
        Speed = 8,
        FadeIn = 0.4f,
        Colors = [Theme.Gold, Theme.White],
    };

    /// <summary>
    /// Each key is a time, a value and sometimes an easing. The tracks overlap, from the band at 0
    /// to the subtitle, which settles last at 1.1; the two titles slide in opposite directions,
    /// from -14 and from 14, to 0.
    /// </summary>
    static readonly KeyframeClip Unveil = new KeyframeClip("Unveil")
        .Track("Band", Channel.Alpha, (0, 0), (0.5f, 1))
        .Track("Rule", Channel.ScaleX, (0.1f, 0), (1, 1, Ease.OutCubic))
        .Track("Main", Channel.Alpha, (0.15f, 0), (0.8f, 1))
        .Track("Main", Channel.Y, (0.15f, -14), (0.9f, 0, Ease.OutCubic))
        .Track("Sub", Channel.Alpha, (0.35f, 0), (1, 1))
        .Track("Sub", Channel.Y, (0.35f, 14), (1.1f, 0, Ease.OutCubic));

    internal static TitleView Build() => Kit.View<TitleView>(view => Kit.Group(
            Kit.Box(Theme.TitleBand).Named("Band"),
            new Node("Glints").Having(new Particles { Look = Glints }),
            Kit.Box(Theme.TitleLine, Kit.Icon("sparkle", 34, Theme.Gold)).Sized(640, 2).Named("Rule"),
            view._mainTitle = Title(48, Theme.White, 12, Alignment.Bottom, Alignment.BottomLeft)
                .At(Alignment.Center, 0, 92).Named("Main"),
            view._subTitle = Title(36, Theme.Gold, 16, Alignment.Top, Alignment.TopLeft)
                .At(Alignment.Center, 0, -92).Named("Sub"))
        .Sized(Screen.Width, 520).At(Alignment.Center, 0, 90).Named("Title").Animate(Unveil));

    /// <summary>
    /// TitleText wraps only above the letter limit: with 12, a title of 12 characters stays on one
    /// line under whenShort, and one of 13 wraps under whenLong.
    /// </summary>
    static TitleText Title(float size, Color color, int letters, Alignment whenShort, Alignment whenLong) =>
        Kit.Label(size: size).Light().Tinted(color).Serif().Bold().Plain().Sized(640, 140)
            .Set(text => (text.LetterSpacing, text.MinFontSize) = (3, 22))
            .Having(new TitleText { MaxLettersInLine = letters, SingleLineAnchor = whenShort, MultiLineAnchor = whenLong });
}
