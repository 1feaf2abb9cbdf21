namespace App.Event.CollectEvent;

/// <summary>
/// The pick-up list, a block for each bonus; only the blocks in sight exist. A block is as high as its base, a row for
/// each of its rewards, and its status area when that shows.
/// </summary>
public sealed class CollectEventBonusListPickUpBonusViewController : ListViewController<CollectEventBonusListPickUpBonus>
{
    readonly float _baseHeight = 128;
    readonly float _itemHeight = CollectEventBonusListPickUpBonusItem.Height;
    readonly float _statusHeight = 46;
    IReadOnlyList<CollectEventBonusListPickUpBonus> _data = [];

    public float BaseHeight => _baseHeight;

    public float ItemHeight => _itemHeight;

    public float StatusHeight => _statusHeight;

    /// <summary>Shows the list from its first block.</summary>
    public void LoadData(IReadOnlyList<CollectEventBonusListPickUpBonus> list)
    {
        _data = list;
        UpdateContents(isAllCreate: true);
    }

    protected override IReadOnlyList<CollectEventBonusListPickUpBonus> GetData() => _data;

    protected override float CellHeightAtIndex(int index) => GetHeight(_data[index]);

    public float GetHeight(CollectEventBonusListPickUpBonus row) =>
        _baseHeight + (_itemHeight * row.pickUpBonusItem.Count) + (IsStatusVisible(row) ? _statusHeight : 0);

    public static bool IsStatusVisible(CollectEventBonusListPickUpBonus row) => row.IsStatusVisible;
}

/// <summary>A block: what earns it, a count-down or a got mark or the way to its story, and a row for each reward.</summary>
public sealed class CollectEventBonusListPickUpBonusViewCell : ListViewCell<CollectEventBonusListPickUpBonus>
{
    const float Width = 702;

    CommonText _headline = null!;
    CommonText _description = null!;
    BonusStatusView _bonusStatusView = null!;
    Node _itemCell = null!;
    BonusDataLoader _bonusDataLoader = null!;
    CollectEventBonusListPickUpBonus? _row;

    public override void UpdateContent(CollectEventBonusListPickUpBonus row)
    {
        _row = row;
        _headline.Text = row.Title;
        _description.Text = row.Description;
        _bonusStatusView.Setup(row);
        foreach (var old in _itemCell.Children.ToList())
            old.Destroy();
        foreach (var item in row.pickUpBonusItem)
            _itemCell.Add(RewardRow(item));
    }

    /// <summary>Reads the block's story: the ticket of its first story reward that the special-story master knows.</summary>
    public void OnClickBonusListStoryButton()
    {
        if (_row is { } row && row.BonusModel.TicketOf(row.items) is { Length: > 0 } ticket)
            row.BonusModel.PlayStory(ticket);
    }

    /// <summary>One reward: its name with its count, its picture, and where it comes from; a card or an avatar item adds its figure.</summary>
    Node RewardRow(CollectEventBonusListPickUpBonusItem row)
    {
        var thumbnail = Kit.Picture(120, 120);
        StartRoutine(_bonusDataLoader.LoadItemThumbnail(thumbnail, row.Item, null));
        return Kit.Row(
                thumbnail,
                Kit.Column(
                        Kit.Label(size: 26).Showing(_bonusDataLoader.GetPresentNameWithQt(row.Item)).Bold().OneLine().Align(Alignment.Left).Wide(500),
                        Kit.Label(size: Theme.CaptionSize).Showing(Description(row)).Tinted(Theme.Muted).Align(Alignment.Left).Wide(500))
                    .Gap(6).Align(Alignment.Left))
            .Gap(16).Pad(new Edges(16, 12)).Wide(662).Backed(Theme.Inset)
            .Tall(CollectEventBonusListPickUpBonusItem.Height - 12).Named("Reward");
    }

    string Description(CollectEventBonusListPickUpBonusItem row)
    {
        var first = "COLLECT_EVENT_BONUS_LIST_PICKUP_TITLE".Localize(row.EventTitle, row.Title);
        var charm = _bonusDataLoader.GetPresentCharmParameter(row.Item).ToString(LanguageManager.Culture);
        return row.Item.item_type switch
        {
            CollectMst.Item.ItemType.Card => $"{first}\n{"LABEL_PARAMETER".Localize()}{charm}",
            CollectMst.Item.ItemType.Avatar => $"{first}\n{"CHARM_VALUE".Localize()}{charm}",
            _ => first,
        };
    }

    public static CollectEventBonusListPickUpBonusViewCell Build(BonusDataLoader loader) =>
        Kit.View<CollectEventBonusListPickUpBonusViewCell>(cell =>
        {
            cell._bonusDataLoader = loader;
            var (countDownText, earned) = (Kit.Label(size: 24).Tinted(Theme.Pink).Bold().OneLine(),
                Kit.Chip("COLLECT_EVENT_BONUS_LIST_GOT", Theme.GoldPill).Named("Got"));
            var story = Kit.Button("COLLECT_EVENT_BONUS_LIST_STORY", ButtonLook.Blue, cell.OnClickBonusListStoryButton)
                .Wide(240).Named("StoryButton").Node;
            var countDown = Kit.Row(Kit.Icon("clock", 28, Theme.Pink), countDownText).Gap(8).Named("CountDown");
            var statusArea = Kit.Row(countDown, earned, story).Gap(12).Align(Alignment.Left).Named("BonusStatus");
            countDown.Attach(new CountDownView()).Bind(countDownText);
            cell._bonusStatusView = statusArea.Attach(new BonusStatusView());
            cell._bonusStatusView.Bind(countDown.Get<CountDownView>()!, earned, story);
            var block = Kit.Column(
                    cell._headline = Kit.Label(size: 30).Serif().Bold().Tinted(Theme.Violet).Align(Alignment.Left).Wide(640),
                    cell._description = Kit.Label(size: 24).Align(Alignment.Left).Wide(640),
                    statusArea,
                    cell._itemCell = Kit.Column().Gap(12).Named("Rewards"))
                .Gap(10).Pad(20).Wide(Width).Backed(Theme.Panel).Align(Alignment.TopLeft).Named("Bonus");
            return Kit.Group(block.At(Alignment.Top)).Named("BonusRow");
        });
}
