/*
 * Builds the curtain and the turning hourglass inside one group, _fadeBG, which is hidden until a
 * fade is requested and again once the curtain is fully open.
 */
namespace Halden.LoadingDisplay;

public sealed partial class LoadingDisplayControl
{
    public const string PrefabPath = "Prefabs/LoadingDisplay";

    [Template(PrefabPath)]
    internal static LoadingDisplayControl Build() => Kit.View<LoadingDisplayControl>(display =>
    {
        var hourglass = Kit.Icon("hourglass", 72, Theme.Gold);
        var clock = Kit.Group(
            Kit.Box(Theme.Halo, hourglass).Sized(136, 136).At(Alignment.Center, y: 36),
            Kit.Text("NOW_LOADING", size: 26).Serif().Tinted(Theme.Lavender).Set(text => text.LetterSpacing = 3)
                .At(Alignment.Center, y: -72));
        // The clock has a canvas group of its own, starting at 0, so that it can fade separately
        // from the curtain.
        display._loadingCanvasGroup = clock.Having(new CanvasGroup { Alpha = 0 });
        // Two half turns of 0.5 s, each after a 0.7 s rest; ending at -360 degrees matches the
        // start, so the loop shows no jump.
        display._loadingAnim = clock.Animate(new KeyframeClip("Turn") { Loops = true }
            .Track(hourglass, Channel.Rotation, (0, 0), (0.7f, 0), (1.2f, -180), (1.9f, -180), (2.4f, -360)));
        display._fadeImg = Kit.TouchArea().Tinted(Theme.OpenCurtain).Named("Curtain");
        return Kit.Group(display._fadeBG = Kit.Group(display._fadeImg, clock).Hidden()).Named("LoadingDisplay");
    });
}
