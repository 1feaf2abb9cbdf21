/*
 * Builds the row for a story outside the card tab, with an icon, title, situation and a "new"
 * chip. The whole row is a throttled button that passes the story to the controller.
 */
namespace App.Collection;

/// <summary>A story of the main or other tab: a tap replays it once it is open.</summary>
public sealed class SavedStoryCell
{
    public const float Height = 128;

    public static Node Build(CollectionSavedStorySceneController controller, SavedStoryData story)
    {
        Node newAnime = null!;
        var row = Kit.Row(
                Kit.Box(Theme.IconDisc, Kit.Icon(story.ShowFlag ? "story" : "lock", 40, Theme.Violet)).Sized(72, 72),
                Kit.Column(
                        Kit.Label(TextTypeStatus.ListItem).Bold().OneLine().Showing(story.StoryMaster.Title),
                        Kit.Caption().Showing(story.StoryMaster.GetSituation))
                    .Gap(4).Align(Alignment.Left).Grow(),
                newAnime = Kit.Chip("COLLECTION_NEW", Theme.PinkPill).Named("New"))
            .Gap(20).Pad(new Edges(20, 0)).Sized(660, Height);
        // Only a story that is open and still unread is marked new.
        newAnime.SetActive(story.ShowFlag && !story.ReadFlag);
        var button = Kit.Button(row, ButtonLook.Cell, () =>
            {
                // The chip is hidden here because the controller changes only the data, and this
                // row is not redrawn until the list is rebuilt.
                newAnime.SetActive(false);
                controller.OnReadStoryButton(story);
            })
            .Throttled(ButtonTimeSpan.Short).Named($"Story{story.StoryMaster.SpecialStoryCd}");
        // Without a user record the story is locked, and the row cannot be tapped.
        button.Interactable = story.ShowFlag;
        return button.Node;
    }
}
