/*
 * Builds a debug screen with one standing picture and a scrolling grid, and starts it up in a
 * fixed order. Build fills the two fields; the start routine then loads the packages, shows the
 * figure and only after that attaches CharaAuthroingController, which is given the canvas and the
 * grid's content.
 */
using Halden.CommonUI.Character;
using Halden.CommonUI.Samples;
using Halden.Story.Driver.Images;

namespace Halden.DebugMode.Controllers;

/// <summary>Puts a standing picture before the authors' view. Start the game with <c>--open CharaAuthoringScene</c>.</summary>
public sealed class CharaAuthoringScene : Component
{
    const string Figure = "1_1_1_1_1";

    CharacterAssetBundleLoader _canvas = null!;
    ScrollView _expressions = null!;

    protected override IEnumerator OnStartRoutine()
    {
        yield return SamplePackages.Load(_canvas.Prepare());
        yield return _canvas.ShowCharacter(Figure, "");
        Node.Attach(new CharaAuthroingController(_canvas, _expressions.Content));
        // Comes last, so the screen is not revealed before the figure has been shown.
        UIManager.Reveal();
    }

    [Scene(nameof(CharaAuthoringScene))]
    static Node Build() => Kit.Screen<CharaAuthoringScene>(scene =>
    [
        scene._canvas = Kit.Group().Having<CharacterAssetBundleLoader>(),
        Kit.Text("DEBUG_AUTHORING", size: 36).Bold().Light().Outlined().Top(Theme.TouchTarget, Theme.Gap),
        Kit.Text("DEBUG_AUTHORING_NOTE", size: Theme.CaptionSize).Light().Outlined().Top(y: 124, sides: Theme.Gap),
        Kit.Box(Theme.Glass, scene._expressions = Kit.Scroll(Kit.Grid(4, 156, Theme.TouchTarget).Gap(12)).Fill(16))
            .Bottom(330, Theme.Gap, Theme.Gap),
    ]);
}
