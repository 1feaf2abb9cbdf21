namespace App.Collection;

public sealed partial class CollectionStillSceneController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<CollectionStillSceneController>(scene =>
    [
        .. CollectionLayout.Frame(
            scene._buttonChara = CollectionLayout.CharaButton(scene.OnSelectCharaButton),
            scene._buttonFilter = CollectionLayout.FilterButton(scene.OnFilterButton),
            (scene._stillPageScrollViewController = StillPageScrollViewController.Build(scene)).Node),
    ]);
}
