using static App.Common.ApiRequest;

namespace App.Collection;

/// <summary>One card of a page. An owned card that is new is reported as seen before its details open.</summary>
public sealed class CardCell
{
    readonly CollectionCardSceneController _controller;
    readonly CardData _card;
    readonly CollectionThumbnail _thumbnail;

    CardCell(CollectionCardSceneController controller, CardData card)
    {
        (_controller, _card) = (controller, card);
        _thumbnail = CollectionThumbnail.Build($"Card{card.CardMaster.CardCd}", OnThumbnailCellButton);
    }

    public static Node Build(CollectionCardSceneController controller, CardData card, Action loaded)
    {
        var cell = new CardCell(controller, card);
        controller.StartRoutine(cell.Init(loaded));
        return cell._thumbnail.Node;
    }

    public void OnThumbnailCellButton()
    {
        if (_card.ReadFlag || !_card.ShowCardFlag)
            _controller.OpenCardDetail(_card);
        else
            _controller.StartRoutine(Read());
    }

    IEnumerator Init(Action loaded)
    {
        Texture? picture = null;
        yield return _controller.ResourceLoader.With<PackageTextureCard>(package =>
            package.LoadThumbnail((Texture texture) => picture = texture, _card.CardMaster.CardCd, _controller));
        if (_thumbnail.IsAlive()) _thumbnail.Show(picture, _card.ShowCardFlag, _card.ShowCardFlag && !_card.ReadFlag);
        loaded();
    }

    IEnumerator Read()
    {
        var succeeded = false;
        yield return SimpleRequest(
            new Dictionary<User, JsonDict> { [User.CardRead] = new() { ["card_cd"] = _card.CardMaster.CardCd } },
            (ok, _, _) => succeeded = ok);
        if (!succeeded) yield break;
        _card.ReadFlag = true;
        if (_thumbnail.IsAlive()) _thumbnail.SetUnread(false);
        _controller.OpenCardDetail(_card);
    }
}
