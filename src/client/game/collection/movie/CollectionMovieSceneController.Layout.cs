/*
 * Lays out the movie screen as a one-column scrolling grid, kept in gridView for MakeCell to fill.
 */
namespace App.Collection;

public sealed partial class CollectionMovieSceneController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<CollectionMovieSceneController>(scene =>
    [
        Kit.Scroll(scene.gridView = Kit.Grid(1, CollectionMovieCell.Width, CollectionMovieCell.Height).Pad(new Edges(0, Theme.Gap)))
            .Fill(MenuScreen.BetweenBars),
    ]);
}
