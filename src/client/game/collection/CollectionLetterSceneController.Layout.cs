/*
 * Builds the letter scene's controls: a row for the kind of letter, a row for the read state, the
 * character button and the paged list. The controller's fields are assigned inside the arguments,
 * so the controller finds its controls set once the tree is built.
 */
namespace App.Collection;

public sealed partial class CollectionLetterSceneController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<CollectionLetterSceneController>(scene =>
    {
        var normal = CollectionLayout.Choice("LETTER_TYPE_NORMAL", "Normal");
        var events = CollectionLayout.Choice("LETTER_TYPE_EVENT", "Event");
        var all = CollectionLayout.Choice("FILTER_ALL", "All");
        var unread = CollectionLayout.Choice("LETTER_FILTER_UNREAD", "Unread");
        return CollectionLayout.TwoRowFrame(
            Kit.Row(normal, events).Gap(12).Having(scene._letterTypeGroup = new(normal, events)).Node,
            Kit.Row(all, unread).Gap(12).Having(scene._letterFilterGroup = new(all, unread)).Node,
            scene._buttonChara = CollectionLayout.ChoiceCharaButton(scene.OnSelectCharaButton),
            (scene._letterPageScrollViewController = LetterPageScrollViewController.Build(scene)).Node);
    });
}
