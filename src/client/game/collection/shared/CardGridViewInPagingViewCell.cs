using App.CollectionScene.Models;

namespace App.Collection;

/// <summary>A card of a paged grid: its thumbnail once owned, and a mark until the player has looked at it.</summary>
public sealed class CardGridViewInPagingViewCell : GridViewCell<Card>
{
    Node _newImage = null!;
    Image _image = null!;
    Card? _card;

    public static CardGridViewInPagingViewCell Build() => Kit.View<CardGridViewInPagingViewCell>(cell => Kit.Tappable(
        Kit.Group(
            cell._image = Kit.Picture(0, 0).Fill(),
            cell._newImage = Kit.Chip("COLLECTION_NEW", Theme.PinkPill).At(Alignment.TopRight, 4, 4).Hidden()),
        cell.OnThumbnailCellButton).Sized(150, 150).Node);

    public override void UpdateContent(Card card)
    {
        _card = card;
        _newImage.SetActive(card.UnreadFlag);
        if (card.ShowCardFlag && card.TextureThumbnail is { } thumbnail) _image.Sprite = new Sprite(thumbnail);
    }

    /// <summary>Only an unread card is reported; its mark stays until the server has answered.</summary>
    public void OnThumbnailCellButton()
    {
        if (_card is not { UnreadFlag: true } card) return;
        new ApiBatch(ApiRequest.User.CardRead, new() { ["card_cd"] = card.CardCode }).Then(batch =>
        {
            if (!batch.IsSucceeded) return;
            card.UnreadFlag = false;
            _newImage.SetActive(false);
        }).Send();
    }
}
