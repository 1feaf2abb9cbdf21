using Halden.CommonUI.CardThumbnail;

namespace App.Common.CardStatusParts;

/// <summary>A card's thumbnail, with the mark of its place in a deck.</summary>
public sealed class CardFaceView : Component
{
    CardThumbnailView _cardThumbnailView = null!;
    Node _deckLeader = null!;
    Node _deckMember = null!;

    public static CardFaceView Build(float size) => Kit.View<CardFaceView>(view => Kit.Group(
        view._cardThumbnailView = Kit.CardThumbnail(size),
        view._deckLeader = Mark("CARD_LEADER", Theme.PinkPill),
        view._deckMember = Mark("CARD_MEMBER", Theme.VioletPill)).Sized(size, size).Named("Face"));

    public void Show(CardListPlus card, CardCellLook look)
    {
        // A card listed without the server's time is shown without its skills.
        if (card.Timpstamp > 0)
            _cardThumbnailView.Setup(card.CardThumbnail, card.Master, card.Timpstamp);
        else
            _cardThumbnailView.Setup(card.CardThumbnail, SkillEventType.Undefined);
        _cardThumbnailView.SetColor(look.Tint);
        _deckLeader.SetActive(look.IsLeader);
        _deckMember.SetActive(look.IsInDeck && !look.IsLeader);
    }

    static Node Mark(string key, ShapeStyle style) => Kit.Chip(key, style)
        .Pad(new Edges(12, 1)).At(Alignment.TopLeft, -4, -6).Named(key).Hidden();
}
