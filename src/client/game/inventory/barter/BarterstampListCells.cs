/*
 * Lays out and fills the cells of the stamp exchange's lists. A subclass's Create calls Build,
 * which makes the nodes and sets the fields; InitCell then fills them from one offer and the
 * shared communicator. The subclasses differ only in FurtherText. A press goes back out through
 * the communicator's OnClickCellBarterButton.
 */
namespace App.Barterstamp;

/// <summary>
/// One offer: the goods, what one exchange costs, and why it cannot be made now. A card or an avatar item shows its charm
/// and rarity, an item its description.
/// </summary>
public abstract class BarterstampListCell : CommonCell
{
    Image _thumbnail = null!;
    CommonText _name = null!;
    CommonText _further = null!;
    Node _newMark = null!;
    CommonText _cost = null!;
    Node _shortage = null!;
    CommonText _shortageText = null!;
    CommonButton _button = null!;
    /// <summary>
    /// Both stay null until InitCell, and a press before then does nothing.
    /// </summary>
    BarterstampListModel? _offer;
    BarterstampSceneCommunicator? _communicator;

    public void InitCell(BarterstampListModel offer, BarterstampSceneCommunicator communicator)
    {
        (_offer, _communicator) = (offer, communicator);
        _name.Text = communicator.NameOf(offer);
        _further.Text = FurtherText(offer);
        // The end is exclusive: at the very second of NewDispEndedAt the mark is gone.
        _newMark.SetActive(communicator.TimeStamp < offer.NewDispEndedAt);
        // With 3 stamps, an offer costing 5 is short, and so is a sold-out offer at any price. The
        // result switches the button, the cost's colour and the shortage line together.
        var isShort = offer.IsShort(communicator.BarterstampCount);
        _button.Interactable = !isShort;
        // IsShort counts such an offer as short, so its button is already off; here the bad number
        // is only logged and shown in red.
        if (offer.ExchangeCount < 1)
        {
            Log.Error("exchange_count must be greater than 0!!");
            _cost.Text = $"<color=red>{offer.ExchangeCount}</color>";
        }
        else
        {
            _cost.Text = $"{offer.ExchangeCount}";
        }

        _cost.Tinted(isShort ? ConstFont.DisableFontColor : ConstFont.TextColors[TextTypeStatus.Number].TextColor);
        _shortage.SetActive(isShort);
        // Only a count of 0 means sold out. A count of -1, which is no limit, gives the shortage
        // text. The text is set even when its row is hidden.
        _shortageText.Text = (offer.PossibleBarterCount != BarterstampConst.IMPOSSIBLE ? "BARTERSTAMP_SHORTAGE" : "BARTERSTAMP_FILL").Localize();
        // Runs on the loader and is not waited for, so the cell can show before its picture
        // arrives.
        communicator.ResourceLoader.StartRoutine(communicator.LoadThumbnail(offer, _thumbnail));
        Node.Name = $"Offer{offer.ExchangeCode}";
    }

    protected abstract string FurtherText(BarterstampListModel offer);

    /// <summary>
    /// The button's action looks up the cell's offer when pressed, so the layout can be built
    /// before any offer is known.
    /// </summary>
    protected static T Build<T>() where T : BarterstampListCell, new() => Kit.View<T>(cell => Kit.Box(Theme.Card, Kit.Row(
                Kit.Group(
                    Kit.Box(Theme.Inset, cell._thumbnail = Kit.Picture(140, 140)).Sized(160, 160),
                    cell._newMark = Kit.Chip("BARTERSTAMP_NEW", Theme.PinkPill).At(Alignment.TopLeft, -8, -8)).Sized(160, 160),
                Kit.Column(
                        cell._name = Kit.Label(size: 28).Plain().Bold().Align(Alignment.Left).OneLine().Grow(),
                        cell._further = Kit.Caption().Align(Alignment.Left).AtMostTall(72).Grow(),
                        Kit.Row(
                            Kit.Row(
                                    Kit.Icon("stamp", 32, Theme.Pink),
                                    cell._cost = Kit.Label(TextTypeStatus.Number, 30).Bold().OneLine())
                                .Gap(8)
                                .Pad(new Edges(16, 6)).Backed(Theme.DarkPill).Named("Cost"),
                            Kit.Spacer()).Grow(),
                        cell._shortage = Kit.Row(cell._shortageText = Kit.Label(size: Theme.CaptionSize).Tinted(Theme.Pink).OneLine())
                            .Named("Shortage"))
                    .Gap(6).Grow(),
                cell._button = Kit.Button("BARTERSTAMP_EXCHANGE", ButtonLook.Important, () => cell.OnClick()).Sized(170, 80)
                    .Named("ExchangeButton"))
            .Gap(16).Fill(new Edges(20, 18))).Tall(230).Grow());

    void OnClick()
    {
        if (_offer is { } offer) _communicator?.OnClickCellBarterButton?.Invoke(offer);
    }
}

public sealed class BarterstampListCellCard : BarterstampListCell
{
    public static BarterstampListCellCard Create() => Build<BarterstampListCellCard>();

    /// <summary>
    /// RarityName gives an empty text for a rarity outside its table, which leaves just the charm.
    /// </summary>
    protected override string FurtherText(BarterstampListModel offer) =>
        "BARTERSTAMP_CHARM".Localize(offer.CharmValue) + "  " + BarterstampSceneCommunicator.RarityName(offer.Rarity);
}

public sealed class BarterstampListCellAvatar : BarterstampListCell
{
    public static BarterstampListCellAvatar Create() => Build<BarterstampListCellAvatar>();

    protected override string FurtherText(BarterstampListModel offer) =>
        "BARTERSTAMP_CHARM".Localize(offer.CharmValue) + "  " + BarterstampSceneCommunicator.RarityName(offer.Rarity);
}

public sealed class BarterstampListCellItem : BarterstampListCell
{
    public static BarterstampListCellItem Create() => Build<BarterstampListCellItem>();

    protected override string FurtherText(BarterstampListModel offer) => offer.Description;
}
