namespace App.Shop.Shelf;

/// <summary>
/// One row of a shelf: picture, name, how many she holds, description, the notice that keeps it from being used or bought,
/// and its button; a row on sale also shows its price in the currency it is paid in, greyed while it cannot be bought.
/// </summary>
public abstract class ItemShelfCell<T> : ListViewCell<T>
{
    public const float ShortHeight = 250;

    protected Image _thumbnail = null!;
    protected CommonText _title = null!;
    protected CommonText _count = null!;
    protected CommonText _description = null!;
    protected Node _line = null!;
    protected CommonText _attention = null!;
    protected CommonButton _button = null!;
    protected CommonText _price = null!;
    Node _priceRow = null!;
    Node _diaSprite = null!;
    Node _coinSprite = null!;
    Action? _onButton;

    protected static TCell Build<TCell>(string buttonKey, bool priced, string name) where TCell : ItemShelfCell<T>, new() =>
        Kit.View<TCell>(cell => Kit.Box(Theme.Card, Kit.Column(
                    Kit.Row(
                            Kit.Box(Theme.Inset, cell._thumbnail = Kit.Picture(130, 130)).Sized(150, 150),
                            Kit.Column(
                                    cell._title = Kit.Label(size: 28).Plain().Bold().Align(Alignment.Left).AtMostTall(76).Grow(),
                                    cell._count = Kit.Caption().Align(Alignment.Left).OneLine().Grow(),
                                    cell._description = Kit.Caption().Align(Alignment.Left).AtMostTall(72).Grow())
                                .Gap(6).Grow(),
                            Kit.Column(
                                    cell._priceRow = Kit.Row(
                                        cell._diaSprite = Kit.Icon("gem", 32, Theme.Pink).Node,
                                        cell._coinSprite = Kit.Icon("gold", 32, Theme.Amber).Node,
                                        cell._price = Kit.Label(TextTypeStatus.Number, 30).Bold().OneLine()).Gap(6)
                                        .Pad(new Edges(16, 6)).Backed(Theme.DarkPill).Named("Price"),
                                    cell._button = Kit.Button(buttonKey, ButtonLook.Important, () => cell._onButton?.Invoke())
                                        .Sized(170, 80).Named(priced ? "BuyButton" : "ItemButton"))
                                .Gap(8))
                        .Gap(16).Grow(),
                    cell._line = Kit.Divider(),
                    cell._attention = Kit.Label(size: Theme.CaptionSize).Tinted(Theme.Pink).Align(Alignment.Left).Grow())
                .Gap(10).Fill(new Edges(20, 18))).Named(name))
            .Set(cell => cell._priceRow.SetActive(priced));

    /// <summary>Fills the row; an empty count hides its line. A disabled row keeps its button but it cannot be pressed.</summary>
    protected void Show(string title, string count, string description, string attention, bool isDisabled, Action onButton)
    {
        _title.Text = title;
        _count.Text = count;
        _count.Node.SetActive(count != "");
        _description.Text = description;
        _attention.Text = attention;
        var hasAttention = attention != "";
        _line.SetActive(hasAttention);
        _attention.Node.SetActive(hasAttention);
        _onButton = isDisabled ? null : onButton;
        _button.Interactable = !isDisabled;
        _price.Tinted(isDisabled ? ConstFont.DisableFontColor : ConstFont.TextColors[TextTypeStatus.Number].TextColor);
    }

    /// <summary>The price of one: in gems when it has a gem price, else in gold.</summary>
    protected void ShowPrice(long pointPrice, long goldPrice)
    {
        var inGems = pointPrice != 0;
        _price.Text = "NUM_WITH_COMMA".Localize(inGems ? pointPrice : goldPrice);
        _diaSprite.SetActive(inGems);
        _coinSprite.SetActive(!inGems);
    }
}
