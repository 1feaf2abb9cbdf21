/*
 * Holds the lists, cells and tabs of the bonus list screen. Each list controller keeps the rows
 * from LoadData and hands them to the base list through GetData, with CellHeightAtIndex giving
 * their heights; the cells get their nodes in Build and their contents in UpdateContent. A pick-up
 * block holds a second list for its rewards, so the height counted for the block must agree with
 * the rows inside it. The tab controller shows one tab's content at a time.
 */
namespace App.Event.CollectEvent;

/// <summary>The pick-up list: a block a bonus, each as tall as its rewards and its status area need.</summary>
public sealed class CollectEventBonusListPickUpBonusViewController : ListViewController<CollectEventBonusListPickUpBonus>
{
    IReadOnlyList<CollectEventBonusListPickUpBonus> _list = [];

    /// <summary>A block's headline, description and margins.</summary>
    public float _baseHeight { get; init; } = 150;

    /// <summary>One reward row of a block.</summary>
    public float _itemHeight { get; init; } = CollectEventBonusListPickUpBonusItem.Height;

    /// <summary>The status area: the time left, the got mark or the story button.</summary>
    public float _statusHeight { get; init; } = 64;

    public void LoadData(IReadOnlyList<CollectEventBonusListPickUpBonus> list)
    {
        // The list must be in place before UpdateContents, since both GetData and the heights read
        // it.
        _list = list;
        UpdateContents();
    }

    /// <summary>
    /// With the default sizes, two rewards and a visible status area give 150 + 2 × 172 + 64 = 558,
    /// and 494 without the status area. A block with no rewards is left with the base and, if
    /// shown, the status.
    /// </summary>
    public float GetHeight(CollectEventBonusListPickUpBonus row) =>
        _baseHeight + (_itemHeight * row.pickUpBonusItem.Count) + (IsStatusVisible(row) ? _statusHeight : 0);

    /// <summary>
    /// The rule itself lives on the row: it is earned, or its countdown text is not empty.
    /// </summary>
    public static bool IsStatusVisible(CollectEventBonusListPickUpBonus row) => row.IsStatusVisible;

    protected override IReadOnlyList<CollectEventBonusListPickUpBonus> GetData() => _list;

    /// <summary>
    /// Heights differ from block to block, so each is worked out from the same list that GetData
    /// returns; the index must lie within it.
    /// </summary>
    protected override float CellHeightAtIndex(int index) => GetHeight(_list[index]);
}

/// <summary>The reward rows inside a block: every row at once, at the same height.</summary>
public sealed class CollectEventBonusListPickUpBonusItemViewController : ListViewController<CollectEventBonusListPickUpBonusItem>
{
    IReadOnlyList<CollectEventBonusListPickUpBonusItem> _list = [];

    public void LoadData(IReadOnlyList<CollectEventBonusListPickUpBonusItem> list)
    {
        _list = list;
        // Asks for all rows at once, as this list does not scroll by itself and its block is made
        // tall enough to hold them.
        UpdateContents(isAllCreate: true);
    }

    protected override IReadOnlyList<CollectEventBonusListPickUpBonusItem> GetData() => _list;

    /// <summary>
    /// The same constant that _itemHeight starts from. If the two differ, the rows no longer fill
    /// the room that GetHeight counted for them.
    /// </summary>
    protected override float CellHeightAtIndex(int index) => CollectEventBonusListPickUpBonusItem.Height;
}

/// <summary>The collection list: a row a reward, in the order of the touches that earn it.</summary>
public sealed class CollectEventBonusListCollectionBonusViewController : ListViewController<CollectEventBonusListCollectionBonus>
{
    IReadOnlyList<CollectEventBonusListCollectionBonus> _list = [];

    public void LoadData(IReadOnlyList<CollectEventBonusListCollectionBonus> list)
    {
        _list = list;
        UpdateContents();
    }

    protected override IReadOnlyList<CollectEventBonusListCollectionBonus> GetData() => _list;

    /// <summary>
    /// A fixed height, whatever the number of description lines, so a longer description has to fit
    /// within it.
    /// </summary>
    protected override float CellHeightAtIndex(int index) => CollectEventBonusListCollectionBonus.Height;
}

/// <summary>A block: what earns it, its time left or got mark, and a row for each thing it gives.</summary>
public sealed class CollectEventBonusListPickUpBonusViewCell : ListViewCell<CollectEventBonusListPickUpBonus>
{
    /// <summary>
    /// TextWidth leaves room for the panel's padding: 702 less 20 on either side is 662.
    /// </summary>
    const float Width = 702, TextWidth = 640;

    CommonText _headline = null!;
    CommonText _description = null!;
    BonusStatusView _bonusStatusView = null!;
    /// <summary>
    /// Drives the list of rewards inside the block; made once in Build and given new rows at each
    /// fill.
    /// </summary>
    CollectEventBonusListPickUpBonusItemViewController _itemCell = null!;
    /// <summary>
    /// The block now shown, which the story button reads when clicked; null until the first fill.
    /// </summary>
    CollectEventBonusListPickUpBonus? _row;

    public static CollectEventBonusListPickUpBonusViewCell Build(BonusDataLoader loader) =>
        Kit.View<CollectEventBonusListPickUpBonusViewCell>(cell =>
        {
            var countDownText = Kit.Label(size: 24).Tinted(Theme.Pink).Bold().OneLine();
            var countDown = Kit.Row(Kit.Icon("clock", 28, Theme.Pink), countDownText).Gap(8).Named("CountDown");
            var earned = Kit.Chip("COLLECT_EVENT_BONUS_LIST_GOT", Theme.GoldPill).Named("Got");
            var story = Kit.Button("COLLECT_EVENT_BONUS_LIST_STORY", ButtonLook.Blue, cell.OnClickBonusListStoryButton)
                .Wide(240).Named("StoryButton").Node;
            var status = Kit.Row(countDown, earned, story).Gap(12).Align(Alignment.Left).Tall(56).Named("BonusStatus");
            // The count-down view has to be attached and bound here, because the status view
            // fetches it from this node just below.
            countDown.Attach(new CountDownView()).Bind(countDownText);
            cell._bonusStatusView = status.Attach(new BonusStatusView());
            cell._bonusStatusView.Bind(countDown.Get<CountDownView>()!, earned, story);
            // The spacing is 0 because GetHeight counts exactly one item height for each reward;
            // any space between rows would push the last ones out of the block.
            var rewards = Kit.List(cell._itemCell = new CollectEventBonusListPickUpBonusItemViewController(),
                () => CollectEventBonusListPickUpBonusItemViewCell.Build(loader), sides: 0, spacing: 0).Node.Named("Rewards");
            // The rows are all there at once: a drag or a turn of the wheel over them moves the list of blocks.
            rewards.Require<ScrollView>().Vertical = false;
            // The panel sets no height here: the list gives the block its height, and the rewards
            // grow into what the texts and the status area leave.
            return Kit.Column(
                    cell._headline = Kit.Label(size: 30).Serif().Bold().Tinted(Theme.Violet).Align(Alignment.Left).Wide(TextWidth),
                    cell._description = Kit.Label(size: 24).Align(Alignment.Left).Wide(TextWidth),
                    status,
                    rewards.Grow().Wide(Width - 40))
                .Gap(10).Pad(20).Wide(Width).Backed(Theme.Panel).Align(Alignment.TopLeft).Named("Bonus");
        });

    public override void UpdateContent(CollectEventBonusListPickUpBonus row)
    {
        _row = row;
        _headline.Text = row.Title;
        _description.Text = row.Description;
        // Hides an empty description, as ranking or event bonuses may have one. It is set at every
        // fill, so a cell that hid its label for one block shows it again for the next.
        _description.Node.SetActive(row.Description != "");
        _bonusStatusView.Setup(row);
        // Replaces the rewards of the former block, including the case of an empty list.
        _itemCell.LoadData(row.pickUpBonusItem);
    }

    /// <summary>Reads the story among the block's rewards, when the master knows its ticket.</summary>
    public void OnClickBonusListStoryButton()
    {
        // An empty ticket means that no story among the rewards is known to the master; the click
        // then does nothing.
        if (_row is { } row && row.BonusModel.TicketOf(row.items) is { Length: > 0 } ticket)
            row.BonusModel.PlayStory(ticket);
    }
}

/// <summary>One reward of a block: its picture, its name with the quantity, and where it comes from.</summary>
public sealed class CollectEventBonusListPickUpBonusItemViewCell : ListViewCell<CollectEventBonusListPickUpBonusItem>
{
    const float TextWidth = 500;

    CommonText _title = null!;
    Image _itemThumbnail = null!;
    CommonText _description = null!;
    /// <summary>
    /// Needed at every fill for the reward's name, figure and picture, so Build must set it before
    /// the first UpdateContent.
    /// </summary>
    BonusDataLoader bonusDataLoader = null!;

    public static CollectEventBonusListPickUpBonusItemViewCell Build(BonusDataLoader loader) =>
        Kit.View<CollectEventBonusListPickUpBonusItemViewCell>(cell =>
        {
            cell.bonusDataLoader = loader;
            return Kit.Row(
                    cell._itemThumbnail = Kit.Picture(112, 112),
                    Kit.Column(
                            cell._title = Kit.Label(size: 26).Bold().OneLine().Align(Alignment.Left).Wide(TextWidth),
                            cell._description = Kit.Label(size: Theme.CaptionSize).Tinted(Theme.Muted).Align(Alignment.Left).Wide(TextWidth))
                        .Gap(6).Align(Alignment.Left))
                .Gap(16).Pad(new Edges(16, 10)).Backed(Theme.Inset).Fill(new Edges(0, 6)).Named("Reward");
        });

    public override void UpdateContent(CollectEventBonusListPickUpBonusItem row)
    {
        _title.Text = bonusDataLoader.GetPresentNameWithQt(row.Item);
        _itemThumbnail.Node.SetActive(true);
        bonusDataLoader.StartRoutine(bonusDataLoader.LoadItemThumbnail(_itemThumbnail, row.Item, null));
        // The line naming the event and the bonus is common to all rewards. Only cards and avatar
        // items add a second line with the charm figure, each under its own label; other types
        // stay at one line.
        var first = "COLLECT_EVENT_BONUS_LIST_PICKUP_TITLE".Localize(row.EventTitle, row.Title);
        var charm = bonusDataLoader.GetPresentCharmParameter(row.Item);
        _description.Text = row.Item.item_type switch
        {
            CollectMst.Item.ItemType.Card => $"{first}\n{"LABEL_PARAMETER".Localize()}{charm}",
            CollectMst.Item.ItemType.Avatar => $"{first}\n{"CHARM_VALUE".Localize()}{charm}",
            _ => first,
        };
    }
}

/// <summary>A collection reward: its picture, name and the touches that earn it, and its got mark or story once earned.</summary>
public sealed class CollectEventBonusListCollectionBonusViewCell : ListViewCell<CollectEventBonusListCollectionBonus>
{
    const float TextWidth = 380;

    CommonText _title = null!;
    CommonText _description = null!;
    Image _itemThumbnail = null!;
    CollectionCountView _collectionCountView = null!;
    Node _storyButton = null!;
    Node _iconAlready = null!;
    BonusDataLoader bonusDataLoader = null!;
    /// <summary>
    /// Kept for the story button, whose handler is bound once in Build and so must look up the
    /// current reward itself.
    /// </summary>
    CollectEventBonusListCollectionBonus? _row;

    public static CollectEventBonusListCollectionBonusViewCell Build(BonusDataLoader loader) =>
        Kit.View<CollectEventBonusListCollectionBonusViewCell>(cell =>
        {
            cell.bonusDataLoader = loader;
            var (text, overflow) = (Kit.Label(size: 24).Light().Bold().OneLine(), Kit.Label(size: 22).Tinted(Theme.Pink).Bold().OneLine());
            var condition = Kit.Box(Theme.PinkPill, text.Node).Sized(180, 44).Node;
            var counts = Kit.Column(condition, overflow).Gap(4).Align(Alignment.Left).Named("CollectionCount");
            cell._collectionCountView = counts.Attach(new CollectionCountView());
            // Hands the count view its labels and pill, which Setup then works on at each fill;
            // binding must therefore come first.
            cell._collectionCountView.Bind(text, condition, overflow);
            // The story button and the got mark share one place of fixed size, as at most one of
            // them shows. The texts beside it keep their width whether either is visible or not.
            return Kit.Row(
                    cell._itemThumbnail = Kit.Picture(112, 112),
                    Kit.Column(
                            counts,
                            cell._title = Kit.Label(size: 26).Bold().OneLine().Align(Alignment.Left).Wide(TextWidth),
                            cell._description = Kit.Label(size: Theme.CaptionSize).Tinted(Theme.Muted).Align(Alignment.Left).Wide(TextWidth))
                        .Gap(6).Align(Alignment.Left).Grow(),
                    Kit.Group(
                            cell._storyButton = Kit.Button("COLLECT_EVENT_BONUS_LIST_STORY", ButtonLook.Blue, cell.OnClickBonusListStoryButton)
                                .Wide(150).Named("StoryButton").Node,
                            cell._iconAlready = Kit.Chip("COLLECT_EVENT_BONUS_LIST_GOT", Theme.GoldPill).Named("Got"))
                        .Sized(150, 88))
                .Gap(16).Pad(new Edges(20, 10)).Backed(Theme.Panel).Fill(new Edges(0, 6)).Named("CollectionBonus");
        });

    public override void UpdateContent(CollectEventBonusListCollectionBonus row)
    {
        _row = row;
        var reward = row.CollectionItem;
        _title.Text = bonusDataLoader.GetPresentNameWithQt(reward.item);
        _description.Text = Description(reward.item);
        _itemThumbnail.Node.SetActive(true);
        bonusDataLoader.StartRoutine(bonusDataLoader.LoadItemThumbnail(_itemThumbnail, reward.item, null));
        _collectionCountView.Setup(row);
        // Clears what the former reward left, before the early return below can leave both hidden.
        _storyButton.SetActive(false);
        _iconAlready.SetActive(false);
        // A repeating reward, or one not yet got, ends here with neither button nor mark. Past
        // this point exactly one is shown: a got story has the button, a got card the mark.
        if (reward.over_flow_flg || !reward.get_bonus_flg)
            return;
        _storyButton.SetActive(reward.item.IsSpecialStory);
        _iconAlready.SetActive(!reward.item.IsSpecialStory);
    }

    /// <summary>Reads the reward's story, when the master knows its ticket.</summary>
    public void OnClickBonusListStoryButton()
    {
        if (_row is { } row && row.CollectionModel.TicketOf(row.CollectionItem.item) is { Length: > 0 } ticket)
            row.CollectionModel.PlayStory(ticket);
    }

    string Description(CollectMst.Item item)
    {
        // Each part that applies adds its own line with a break after it, in the order story,
        // rarity, charm; a rarity of 0 or an empty charm adds nothing.
        var lines = "";
        if (item.IsSpecialStory)
            lines += bonusDataLoader.GetPresentDescription(item) + "\n";
        if (bonusDataLoader.GetPresentRarity(item) is var rarity and > 0)
            lines += "LABEL_RARITY".Localize() + rarity.ToString(LanguageManager.Culture) + "\n";
        if (bonusDataLoader.GetPresentDisplayCharmValue(item) is { Length: > 0 } charm)
            lines += charm + "\n";
        return lines;
    }
}

/// <summary>The three tabs over the lists: a tab marks itself and brings its list to the front.</summary>
public sealed class CollectEventBonusListTabViewController : TabViewController<SimpleTabContent>
{
    /// <summary>
    /// The order here is the tabs' index order. Keys are kept instead of texts because the array is
    /// filled once, while LoadData looks up the texts each time it runs.
    /// </summary>
    static readonly string[] TitleKeys = ["COLLECT_EVENT_BONUS_LIST_TAB1", "COLLECT_EVENT_BONUS_LIST_TAB2", "COLLECT_EVENT_BONUS_LIST_TAB3"];

    public void LoadData()
    {
        // Set before UpdateContents, which builds the tabs from this data.
        TabDatas = [.. TitleKeys.Select(key => new SimpleTabContent(key.Localize()))];
        UpdateContents();
    }

    /// <summary>Selects a tab the tab view's own way.</summary>
    public void SwitchTab(int index) => OnSelectTab(index);

    protected override void OnStart()
    {
        // The tabs must be loaded before the first is selected, or OnClickTab would find no view
        // at index 0 and show no list.
        LoadData();
        OnClickTab(0);
    }

    /// <summary>The lists lie over one another; only the one in front is shown, so that no rows show through.</summary>
    protected override void OnClickTab(int index)
    {
        base.OnClickTab(index);
        // An index outside the tabs, such as 3 with three tabs, stops here and leaves the shown
        // list as it is; the base call has already run by then.
        if (TabViews.ElementAtOrDefault(index) is not { } selected) return;
        selected.Content.SetAsLastSibling();
        // Switches each list on or off at every click, so just the selected one stays active
        // whatever was shown before.
        foreach (var tab in TabViews) tab.Content.SetActive(tab == selected);
    }
}

/// <summary>A tab's button, titled from its data.</summary>
public sealed class CollectEventBonusListTabView : TabView<SimpleTabContent>
{
    /// <summary>
    /// The title arrives already localized from the tab controller, so it is shown as it is.
    /// </summary>
    public override void UpdateContent(SimpleTabContent panelData) => TabTitle.Text = panelData.Title;
}
