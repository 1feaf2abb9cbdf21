/*
 * Builds the still scene around one page view, kept in the field that SetUp and ShowPages use.
 */
namespace App.Collection;

public sealed partial class CollectionStillSceneController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<CollectionStillSceneController>(scene =>
        scene.Frame((scene._stillPageScrollViewController = StillPageScrollViewController.Build(scene)).Node));
}
