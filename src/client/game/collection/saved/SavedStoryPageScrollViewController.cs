/*
 * Filters and orders the saved stories or cards for one tab and hands them to the inherited
 * paging. The two-argument Init only stores the full lists; each Show filters anew from them, so a
 * change of tab, filter or character needs no new Init. BuildPage then turns the items of one page
 * into story or card cells.
 */
namespace App.Collection;

/// <summary>The saved stories of one tab as pages of twenty: stories on the main and other tabs, cards on the card tab.</summary>
public sealed class SavedStoryPageScrollViewController(CollectionSavedStorySceneController controller)
    : CollectionPageView<object>
{
    public const int CELL_MAX = 20;
    public const int FILTER_ALL = 0, FILTER_UNLOCK = 1;
    public const int TYPE_MAIN = 0, TYPE_CARD = 1, TYPE_OTHER = 2;

    List<SavedStoryData> _savedStoryDataList = [];
    List<SavedStoryCardData> _savedStoryCardDataList = [];

    protected override int CellMax => CELL_MAX;

    protected override bool WaitsForPictures => false;

    public static SavedStoryPageScrollViewController Build(CollectionSavedStorySceneController controller)
    {
        var view = new SavedStoryPageScrollViewController(controller);
        Layout(view, "NO_ACQUIRED_STORY", "COLLECTION_COUNT_STORY");
        return view;
    }

    public void Init(List<SavedStoryData> stories, List<SavedStoryCardData> cards) =>
        (_savedStoryDataList, _savedStoryCardDataList) = (stories, cards);

    public IEnumerator Show(int type, int filter, string? charaCd)
    {
        // A null or "0" character code lets every character through, and FILTER_UNLOCK drops items
        // whose ShowFlag is false. With FILTER_UNLOCK and "0", the unlocked items of all
        // characters stay.
        bool Keeps(bool shown, string chara) =>
            (filter == FILTER_ALL || shown) && (charaCd is null or "0" || chara == charaCd);

        // Cards come with the latest opened first, while stories keep the order in which Init
        // received them. A type that is neither card nor other falls to the main tab.
        Init(type == TYPE_CARD
            ? (IEnumerable<object>)_savedStoryCardDataList.OrderByDescending(card => card.OpenedAt)
                .Where(card => Keeps(card.ShowFlag, card.CardMaster.CharaCd))
            : _savedStoryDataList
                .Where(story => story.TabType == (type == TYPE_OTHER ? SavedStoryData.TabTypes.Event : SavedStoryData.TabTypes.Main))
                .Where(story => Keeps(story.ShowFlag, story.StoryMaster.CharaCd)));
        // Nothing more is filtered out here, since Keeps has already done it.
        yield return Show(
            _ => true,
            item => item switch { SavedStoryData story => story.ShowFlag, SavedStoryCardData card => card.ShowFlag, _ => false });
    }

    protected override Node BuildPage(IReadOnlyList<object> items, Action loaded) => Kit.Scroll(
            Kit.Column([
                .. items.Select(item => item switch
                {
                    SavedStoryCardData card => SavedStoryCardCell.Build(controller, card),
                    _ => SavedStoryCell.Build(controller, (SavedStoryData)item),
                }),
            ]).Gap(12).Pad(new Edges(0, 8)))
        .Fill().Named("Page");
}
