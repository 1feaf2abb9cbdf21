/*
 * Builds the splash picture, a centred icon, name and caption on a filled ground. BootScene calls
 * Build directly while HaldenAppManager names the template path, so the picture carries over
 * between them.
 */
namespace Halden;

/// <summary>What the window shows while the client and the server start.</summary>
static class Splash
{
    public const string TemplatePath = "Global/Prefabs/SplashObject";

    public static readonly ShapeStyle Ground = new() { Fill = [Theme.Curtain] };

    [Template(TemplatePath)]
    public static Node Build() => Kit.Box(
            Ground,
            Kit.Column(
                    Kit.Icon("sparkle", 72, Theme.Gold),
                    Kit.Label(size: 76).Showing("Halden").Light().Serif().Bold(),
                    Kit.Text("SPLASH_PRESENTS").Light().Serif())
                .Gap(8).At(Alignment.Center, 0, 60))
        .Named("Splash");
}
