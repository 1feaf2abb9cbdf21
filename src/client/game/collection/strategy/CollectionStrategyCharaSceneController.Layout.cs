namespace App.Collection;

public sealed partial class CollectionStrategyCharaSceneController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<CollectionStrategyCharaSceneController>(scene =>
    [
        Kit.Column(
                Kit.Text("COLLECTION_STRATEGY_LEAD", size: Theme.CaptionSize).Light(),
                Kit.Scroll(
                        scene._gridView = Kit.GridView(
                            new CharaGridViewController(), () => CharaCell.Build(scene), 3, 212, 330, "COLLECTION_STRATEGY_EMPTY"))
                    .Grow())
            .Gap(Theme.Gap).Pad(new Edges(0, 20, 0, 0)).Fill(MenuScreen.BetweenBars),
    ]);
}
