/*
 * Lays out the saved-story screen and stores its button groups, filter row, character button and
 * paged list in the scene's fields, which the controller needs before it starts.
 */
namespace App.Collection;

public sealed partial class CollectionSavedStorySceneController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<CollectionSavedStorySceneController>(scene =>
    {
        // The order matters: the group's index becomes _type, which is compared with TYPE_MAIN and
        // passed to the list's Show.
        CommonButton[] types =
        [
            CollectionLayout.Choice("SAVED_STORY_TAB_MAIN", "Main"),
            CollectionLayout.Choice("SAVED_STORY_TAB_CARD", "Card"),
            CollectionLayout.Choice("SAVED_STORY_TAB_OTHER", "Other"),
        ];
        // The index of a choice here becomes _filterIndex, so this order must agree with the
        // list's filter numbers.
        CommonButton[] filters = [CollectionLayout.Choice("FILTER_ALL", "All"), CollectionLayout.Choice("SAVED_STORY_FILTER_UNLOCK", "Unlocked")];
        return CollectionLayout.TwoRowFrame(
            Kit.Row([.. types.Select(button => button.Node)]).Gap(12).Having(scene._savedStoryTypeGroup = new(types)).Node,
            scene._filterRow = Kit.Row([.. filters.Select(button => button.Node)]).Gap(12).Grow()
                .Having(scene._savedStoryFilterGroup = new(filters)).Node,
            scene._buttonChara = CollectionLayout.ChoiceCharaButton(scene.OnSelectCharaButton),
            (scene._savedStoryPageScrollViewController = SavedStoryPageScrollViewController.Build(scene)).Node);
    });
}
