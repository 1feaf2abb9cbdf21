/*
 * Fills each category's page with its buttons and handles what happens when one is tapped. Init
 * pairs categories with pages in order, builds the buttons, starts their loading side by side and
 * waits for them together. A tap comes back through OnContentButton, which marks the slot read,
 * refreshes the tab's badge, then starts the story or opens one of the two dialogs. Init has to
 * run first, because the other methods use the communicator it stores.
 */
namespace App.StoryAdvertiseScene;

/// <summary>Fills an advertisement's pages with buttons, marks the tabs with something unread, and opens contents.</summary>
public sealed class StoryAdvertiseViewController(
    PageScrollViewController pageScrollViewController,
    IReadOnlyList<AdvertiseContents> advertiseContents,
    StoryAdvertiseContentModalController imageModal,
    StoryAdvertiseContentModalController bannerModal) : Component
{
    /// <summary>A page with more slots than this uses the small buttons.</summary>
    public const int BigButtonThreshold = 4;

    StoryAdvertiseSceneCommunicator _communicator = null!;

    /// <summary>Ends when every button has its pictures.</summary>
    public IEnumerator Init(StoryAdvertiseSceneCommunicator communicator, int defaultShowContent)
    {
        _communicator = communicator;
        // Turns a category number counted from 1 into a tab index counted from 0. With three
        // pages, 0 gives tab 0 and 5 gives tab 2.
        pageScrollViewController.SelectTab(Math.Clamp(defaultShowContent, 1, advertiseContents.Count) - 1);
        List<Routine> loads = [];
        foreach (var (category, page) in communicator.StoryAdvertise.Categories.Zip(advertiseContents))
        {
            communicator.SetNowCategoryId(category.Id);
            communicator.SetShowContentButtonNum(
                category.Id, Math.Min(communicator.StoryAdvertise.CountContentGroups(category.Id), ContentLayout.MaxSlots));
            var count = communicator.GetShowContentButtonNum(category.Id);
            var isBig = count <= BigButtonThreshold;
            // Kept as an array because the page and the loads both go through it; a lazy sequence
            // would build a second set of buttons.
            ContentButton[] buttons = [.. Enumerable.Range(0, count).Select(_ => ContentButton.Build(isBig))];
            page.AddAdvertiseContents(buttons, category.LineAtUrl);
            // Slots count from 1, so the third button looks for the contents with OrderNo 3.
            loads.AddRange(buttons.Select((button, index) =>
                StartRoutine(button.InitContent(index + 1, communicator, category.Id, OnContentButton, this))));
            RefreshBadge(category.Id);
        }
        yield return Wait.All(loads);
    }

    public void OnContentButton(StoryAdvertiseContent content)
    {
        // Marked before the badge is refreshed, or this slot would still count as unread.
        _communicator.ReadFlag.SetRead(content.CategoryId, content.OrderNo);
        RefreshBadge(content.CategoryId);
        if (content.IsStory()) ReadOutlineStory(_communicator.StoryAdvertise.StoryCd, 1);
        else StartRoutine(OpenDialog(content.IsBanner() ? bannerModal : imageModal, content));
    }

    public void ReadOutlineStory(string ticketCode, int dataIndex) =>
        OutlineStoryPlayerController.Open(OutlineStoryPlayerController.TemplatePath, ticketCode, Node, dataIndex);

    IEnumerator OpenDialog(StoryAdvertiseContentModalController dialog, StoryAdvertiseContent content)
    {
        UIManager.Instance.InputNG();
        yield return dialog.Init(_communicator, content, this);
        dialog.Show();
    }

    void RefreshBadge(int categoryId) => pageScrollViewController.Tabs!.SetBadge(
        categoryId - 1,
        _communicator.GetOpenContents(categoryId).Any(content => !_communicator.ReadFlag.IsRead(categoryId, content.OrderNo)),
        "!");
}
