/*
 * Shows the event's collection rewards as a list of rows of one fixed height. LoadData keeps the
 * rows and asks the base list to rebuild; the base gets them back through GetData and sizes them
 * through CellHeightAtIndex. Build makes a cell's nodes and must run before UpdateContent, since
 * the fields it fills start as null. A cell can be filled again with another reward, so
 * UpdateContent sets each changing part anew and remembers the row for the story button.
 */
namespace App.Event.CollectEvent;

/// <summary>The collection list, a row for each reward; only the rows in sight exist.</summary>
public sealed class CollectEventBonusListCollectionBonusViewController : ListViewController<CollectEventBonusListCollectionBonus>
{
    IReadOnlyList<CollectEventBonusListCollectionBonus> _data = [];

    /// <summary>Shows the list from its first row.</summary>
    public void LoadData(IReadOnlyList<CollectEventBonusListCollectionBonus> list)
    {
        // Set before UpdateContents, which works from the rows that GetData returns.
        _data = list;
        UpdateContents(isAllCreate: true);
    }

    protected override IReadOnlyList<CollectEventBonusListCollectionBonus> GetData() => _data;

    /// <summary>
    /// One height for all rows, with RowGap inside it: Build makes the panel 12 shorter than the
    /// row, so the list needs no spacing for that gap.
    /// </summary>
    protected override float CellHeightAtIndex(int index) => CollectEventBonusListCollectionBonus.Height;
}

/// <summary>
/// A collection reward: its picture, name and description, the touches that earn it, and once got, its mark or the way to
/// read its story. A repeating reward shows neither.
/// </summary>
public sealed class CollectEventBonusListCollectionBonusViewCell : ListViewCell<CollectEventBonusListCollectionBonus>
{
    /// <summary>Room between two rows, inside each row's height.</summary>
    const float RowGap = 12;

    CommonText _title = null!;
    CommonText _description = null!;
    Image _itemThumbnail = null!;
    CollectionCountView _collectionCountView = null!;
    Node _storyButton = null!;
    Node _iconAlready = null!;
    BonusDataLoader bonusDataLoader = null!;
    CollectEventBonusListCollectionBonus? _row;
    /// <summary>
    /// The picture load of the row now shown, kept so that the next fill can stop it; null before
    /// the first fill.
    /// </summary>
    Routine? _thumbnailLoad;

    public override void UpdateContent(CollectEventBonusListCollectionBonus row)
    {
        _row = row;
        var reward = row.CollectionItem;
        _title.Text = bonusDataLoader.GetPresentNameWithQt(reward.item);
        _description.Text = Description(reward.item);
        // A load still running for the former reward could finish late and put its picture into
        // this row.
        StopRoutine(_thumbnailLoad);
        _itemThumbnail.Node.SetActive(true);
        _thumbnailLoad = StartRoutine(bonusDataLoader.LoadItemThumbnail(_itemThumbnail, reward.item, null));
        _collectionCountView.Setup(row);
        // Both are hidden first, so a cell reused after a got reward does not carry its mark over
        // to one not yet earned.
        _storyButton.SetActive(false);
        _iconAlready.SetActive(false);
        // A got reward that does not repeat shows exactly one of the two: the button for a special
        // story, the mark for anything else. With over_flow_flg set, both stay hidden even when
        // get_bonus_flg is true.
        if (!reward.over_flow_flg && reward.get_bonus_flg)
        {
            _storyButton.SetActive(reward.item.IsSpecialStory);
            _iconAlready.SetActive(!reward.item.IsSpecialStory);
        }
    }

    /// <summary>Reads the reward's story, when the special-story master gives it a ticket.</summary>
    public void OnClickBonusListStoryButton()
    {
        // Uses the row shown at the time of the click. With no row yet, or an empty ticket, the
        // click does nothing.
        if (_row is { } row && row.CollectionModel.TicketOf(row.CollectionItem.item) is { Length: > 0 } ticket)
            row.CollectionModel.PlayStory(ticket);
    }

    /// <summary>Line by line: a story's situation, the rarity, the charm.</summary>
    string Description(CollectMst.Item item)
    {
        var lines = new List<string>();
        if (item.IsSpecialStory)
            lines.Add(bonusDataLoader.GetPresentDescription(item));
        if (bonusDataLoader.GetPresentRarity(item) is var rarity and > 0)
            lines.Add("LABEL_RARITY".Localize() + rarity.ToString(LanguageManager.Culture));
        if (bonusDataLoader.GetPresentDisplayCharmValue(item) is { Length: > 0 } charm)
            lines.Add(charm);
        // Joining puts breaks only between lines: a rarity and a charm without a story give two
        // lines and one break, and a reward with none of the three gives an empty text.
        return string.Join("\n", lines);
    }

    public static CollectEventBonusListCollectionBonusViewCell Build(BonusDataLoader loader) =>
        Kit.View<CollectEventBonusListCollectionBonusViewCell>(cell =>
        {
            cell.bonusDataLoader = loader;
            var (text, overflow) = (Kit.Label(size: 24).Light().Bold().OneLine(), Kit.Label(size: 22).Tinted(Theme.Pink).Bold().OneLine());
            var condition = Kit.Box(Theme.PinkPill, text.Node).Sized(180, 44).Node;
            var counts = Kit.Column(condition, overflow).Gap(4).Named("CollectionCount");
            cell._collectionCountView = counts.Attach(new CollectionCountView());
            cell._collectionCountView.Bind(text, condition, overflow);
            var row = Kit.Row(
                    cell._itemThumbnail = Kit.Picture(96, 96),
                    Kit.Column(
                            counts,
                            cell._title = Kit.Label(size: 26).Bold().OneLine().Align(Alignment.Left).Wide(360),
                            cell._description = Kit.Label(size: Theme.CaptionSize).Tinted(Theme.Muted).Align(Alignment.Left).Wide(360))
                        .Gap(6).Align(Alignment.Left).Grow(),
                    Kit.Group(
                            cell._storyButton = Kit.Button("COLLECT_EVENT_BONUS_LIST_STORY", ButtonLook.Blue, cell.OnClickBonusListStoryButton)
                                .Wide(150).Named("StoryButton").Node,
                            cell._iconAlready = Kit.Chip("COLLECT_EVENT_BONUS_LIST_GOT", Theme.GoldPill).Named("Got"))
                        .Sized(150, Theme.TouchTarget))
                .Gap(16).Pad(new Edges(20, 14)).Backed(Theme.Panel)
                .Tall(CollectEventBonusListCollectionBonus.Height - RowGap).Named("CollectionBonus");
            return Kit.Group(row.At(Alignment.Top)).Tall(CollectEventBonusListCollectionBonus.Height).Named("CollectionRow");
        });
}
