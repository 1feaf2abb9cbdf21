namespace App.Collection;

public sealed partial class CollectionCardSceneController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<CollectionCardSceneController>(scene =>
    [
        .. CollectionLayout.Frame(
            scene._buttonChara = CollectionLayout.CharaButton(scene.OnSelectCharaButton),
            scene._buttonFilter = CollectionLayout.FilterButton(scene.OnFilterButton),
            (scene._cardPageScrollViewController = CardPageScrollViewController.Build(scene)).Node),
    ]);
}
