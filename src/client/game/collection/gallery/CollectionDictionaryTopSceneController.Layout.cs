/*
 * Lays out the gallery as a lead line above a scrolling, one-column grid of series plates. Build
 * keeps the grid in _listGridView, which the start routine fills once the titles and their logos
 * are loaded.
 */
namespace App.Collection;

public sealed partial class CollectionDictionaryTopSceneController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<CollectionDictionaryTopSceneController>(scene =>
    [
        Kit.Column(
                Kit.Text("COLLECTION_DICTIONARY_LEAD", size: Theme.CaptionSize).Light(),
                Kit.Scroll(
                        scene._listGridView = Kit.GridView(
                            new ListGridViewController(), ListGridViewCell.Build, 1, ListGridViewCell.CellWidth, ListGridViewCell.CellHeight,
                            "COLLECTION_DICTIONARY_EMPTY"))
                    .Grow())
            .Gap(Theme.Gap).Pad(new Edges(0, 20, 0, 0)).Fill(MenuScreen.BetweenBars),
    ]);
}
