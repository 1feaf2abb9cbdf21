/*
 * Builds the music room's panel: a toolbar with the filter and sort buttons, the scrolling track
 * list below it, and a hidden note for an empty result. The two buttons start without text,
 * because their captions depend on the current choices and are written by the controller. The
 * controls are stored in the controller's fields as the tree is made.
 */
namespace App.Collection;

public sealed partial class AudioController
{
    /// <summary>
    /// Also sets where the list and the empty note begin, so a change here moves them along with
    /// the toolbar.
    /// </summary>
    const float ToolbarHeight = 80;

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<AudioController>(scene =>
    [
        Kit.Panel(
                Kit.Row(
                        scene._filterButton = Kit.Button("", ButtonLook.Outline, scene.OnClickFilter).Small().WithIcon("filter")
                            .Tall(ToolbarHeight).Grow().Named("Filter"),
                        scene._sortButton = Kit.Button("", ButtonLook.Outline, scene.OnClickSort).Small().WithIcon("sort")
                            .Tall(ToolbarHeight).Grow().Named("Sort"))
                    .Gap(12).Top(ToolbarHeight, y: Theme.Gap, sides: Theme.Gap),
                Kit.Scroll(scene._audioListViewController = Kit.Column().Gap(12).Pad(new Edges(0, 8)).Having(new AudioListViewController()))
                    .Fill(new Edges(0, ToolbarHeight + Theme.Gap * 2, 0, 8)),
                scene._attention = Kit.Group(Kit.EmptyNote("AUDIO_NO_MUSIC").At(Alignment.Top, 0, ToolbarHeight + Theme.Gap * 2 + 40)).Floating().Hidden())
            .Fill(new Edges(12, Theme.HeaderHeight + 16, 12, Theme.FooterHeight + 8)),
    ]);
}
