/*
 * Builds the three-column character grid and looks up its pictures by number. A missing picture
 * stays in the array as null, so the later ones keep their places: without number 3, the fourth
 * character still gets number 4.
 */
namespace App.Collection;

public sealed partial class CollectionStrategyCharaSceneController
{
    /// <summary>The grid's pictures, one for each main character in the grid's order.</summary>
    static Sprite?[] GridPictures() =>
        [.. Enumerable.Range(1, 12).Select(code => $"Chara/Select/{code}").Select(path => BuiltIn.HasSprite(path) ? BuiltIn.Sprite(path) : null)];

    /// <summary>
    /// The pictures are set along with the screen because OnStartRoutine pairs them with the
    /// characters by position.
    /// </summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<CollectionStrategyCharaSceneController>(scene =>
    [
        Kit.Column(
                Kit.Text("COLLECTION_STRATEGY_LEAD", size: Theme.CaptionSize).Light(),
                Kit.Scroll(
                        scene._gridView = Kit.GridView(
                            new CharaGridViewController(), () => CharaCell.Build(scene), 3, 212, 300, "COLLECTION_STRATEGY_EMPTY"))
                    .Grow())
            .Gap(Theme.Gap).Pad(new Edges(0, 20, 0, 0)).Fill(MenuScreen.BetweenBars),
    ]).Set(screen => screen._charaPictures = GridPictures());
}
