namespace App.DeckOrganize;

/// <summary>One position of a deck: the card in it with a caption and its status, or the look of an empty one.</summary>
public sealed class DeckCardCell : Component
{
    CardFaceView _card = null!;
    CardStatusView _status = null!;
    Label _charaNameObj = null!;
    Node _emptyCard = null!;
    Node _emptyNote = null!;

    /// <summary>The charm and the decks' totals: grouped by three, and nothing at all for 0.</summary>
    public const string DeckCharmFormat = "{0:#,#}";

    /// <summary>The picture over the rest, for a page of four.</summary>
    public static DeckCardCell BuildTile() => Kit.View<DeckCardCell>(cell => Kit.Box(
        Theme.Card,
        cell.BuildPicture(200).At(Alignment.Top, 0, 16),
        cell.BuildCaption(24).Top(36, 220, 12),
        cell.BuildStatus(CardStatusView.Build(260, 30, withTitles: true, charmFormat: DeckCharmFormat), "DECK_ORGANIZE_NOCHARM").Bottom(90, 12)));

    /// <summary>The picture beside the rest, for the head of a screen.</summary>
    public static DeckCardCell BuildBanner(CommonText hint) => Kit.View<DeckCardCell>(cell => Kit.Box(
        Theme.Panel,
        cell.BuildPicture(200).At(Alignment.Left, 28),
        Kit.Group(
            cell.BuildCaption(30).Tinted(Theme.Violet).Top(44, 20),
            cell.BuildStatus(CardStatusView.Build(400, 40, withTitles: true, charmFormat: DeckCharmFormat), "DECK_ORGANIZE_EDIT_PICK").Top(120, 70),
            hint.OneLine().Bottom(32, 18)).Fill(new Edges(252, 0, 28, 0))));

    /// <summary>The cell holds a card that the master knows.</summary>
    public bool MstExists { get; private set; }

    public void Show(CardListPlus? card, string caption, CardCellLook look)
    {
        MstExists = card != null;
        _charaNameObj.Text = caption;
        _card.Node.SetActive(card != null);
        _status.Node.SetActive(card != null);
        _emptyCard.SetActive(card == null);
        _emptyNote.SetActive(card == null);
        if (card == null) return;
        _card.Show(card, look);
        _status.Show(card, look.Mode);
    }

    Node BuildPicture(float size) => Kit.Group(
        _emptyCard = Kit.Box(Theme.Inset with { Border = Theme.Dusk, BorderWidth = 2 }, Kit.Icon("plus", 64, Theme.Dusk)),
        _card = CardFaceView.Build(size)).Sized(size, size);

    CommonText BuildCaption(float size) => Kit.Label(size: size).Bold().OneLine().Set(label => _charaNameObj = label);

    Node BuildStatus(CardStatusView status, string emptyKey) =>
        Kit.Group(_status = status, _emptyNote = Kit.Text(emptyKey, size: 26).Tinted(Theme.Pink));
}
