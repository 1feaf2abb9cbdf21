/*
 * Builds the scene's frame around the card pages and keeps the view for later calls.
 */
namespace App.Collection;

public sealed partial class CollectionCardSceneController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<CollectionCardSceneController>(scene =>
        scene.Frame((scene._cardPageScrollViewController = CardPageScrollViewController.Build(scene)).Node));
}
