/*
 * Builds the connecting overlay: a dimming touch area behind a pill with a caption and three
 * pulsing dots. The root starts hidden, and its Appear clip, which Show plays each time, delays
 * the visible part.
 */
namespace Halden.LoadingDisplay;

public sealed partial class ConnectingDisplayControl
{
    const string AppearState = "Appear";

    // Most replies come within a frame or two, and a flash of the overlay for each would be worse than none.
    const float QuietSeconds = 0.4f;

    internal static ConnectingDisplayControl Build() => Kit.View<ConnectingDisplayControl>(display =>
    {
        var root = Kit.Group(
            display._backgroundImg = Kit.TouchArea().Tinted(Theme.ConnectingVeil),
            Kit.Row(Kit.Text("CONNECTING", size: 26).Light().Bold(), Dot(0), Dot(1), Dot(2))
                .Gap(12).Pad(new Edges(36, 0)).Tall(72).Backed(Theme.ConnectingPill)
                .At(Alignment.Center, 0, 0));
        root.Named("ConnectingDisplay").Hidden().Add<CanvasGroup>();
        // Alpha stays 0 for the first 0.4 s and reaches 1 at 0.65 s, so a request that closes the
        // overlay sooner than 0.4 s shows nothing, though the node is already active.
        display._connectingAnim = root.Animate(
            new KeyframeClip(AppearState).Track("", Channel.Alpha, (0, 0), (QuietSeconds, 0), (QuietSeconds + 0.25f, 1)));
        return root;
    });

    /// <summary>
    /// Each place starts its pulse 0.18 s after the one before: 0.05, 0.23 and 0.41 s. The last
    /// ends at 0.91 s, inside the shared 1.1 s loop, so the dots stay in step.
    /// </summary>
    static Node Dot(int place)
    {
        var (dot, start) = (Kit.Box(Theme.Pill(Theme.Gold)).Sized(12, 12), 0.05f + place * 0.18f);
        return dot.Node.Animate(new KeyframeClip("Pulse") { Loops = true }
            .Track("", Channel.Alpha, (0, 0.3f), (start, 0.3f), (start + 0.25f, 1), (start + 0.5f, 0.3f), (1.1f, 0.3f)));
    }
}
