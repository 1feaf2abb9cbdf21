namespace App.CardListScene.Controller.ListGridView;

/// <summary>One card of a grid. Its screen decides its marks and what a tap does; a long press shows its details.</summary>
public sealed class ListGridViewCell : GridViewCell<CardListPlus>
{
    public const float Width = 166, Tall = 256;

    CardGridScreen _screen = null!;
    Shape _frame = null!;
    CardFaceView _face = null!;
    CardStatusView _status = null!;
    CardListPlus? _card;
    CardCellLook? _look;

    public CardListPlus? Card => _card;

    public static ListGridViewCell Build(CardGridScreen screen) => Kit.View<ListGridViewCell>(cell =>
    {
        cell._screen = screen;
        cell._frame = Kit.Box(
            Theme.Card,
            cell._face = CardFaceView.Build(150).At(Alignment.Top, 0, 8),
            cell._status = CardStatusView.Build(146, rowHeight: 28).At(Alignment.Bottom, 0, 8));
        return Kit.Tappable(cell._frame, () => screen.OnClickCard(cell._card!))
            .Throttled(ButtonTimeSpan.Short)
            .WithLongPress(() => screen.ShowCardDetailDialog(cell._card));
    });

    public override void UpdateContent(CardListPlus item)
    {
        var look = _look = _screen.LookOf(_card = item);
        Node.Name = $"Card{item.CardCd}";
        _frame.Style = look.IsSelected ? Theme.SelectedCard with { BorderWidth = 5 } : Theme.Card;
        _face.Show(item, look);
        _status.Show(item, look.Mode);
    }

    /// <summary>Takes the deck's mark off this card, and nothing else.</summary>
    public void HideDeckMember()
    {
        if (_card == null || _look == null) return;
        _face.Show(_card, _look = _look with { IsInDeck = false });
    }
}
