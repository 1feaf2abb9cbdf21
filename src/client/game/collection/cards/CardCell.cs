/*
 * Fits one card into the shared collection cell by answering its questions: whether the card is
 * owned, whether it is new, what to report, which picture to load and what to open. The state
 * lives in the CardData passed to Build, and loading and opening go through the scene controller.
 */
using static App.Common.ApiRequest;

namespace App.Collection;

/// <summary>One card of a page. An owned card that is new is reported as seen before its details open.</summary>
public sealed class CardCell : CollectionCell
{
    readonly CollectionCardSceneController _controller;
    readonly CardData _card;

    CardCell(CollectionCardSceneController controller, CardData card) : base(controller, $"Card{card.CardMaster.CardCd}") =>
        (_controller, _card) = (controller, card);

    public static Node Build(CollectionCardSceneController controller, CardData card, Action loaded) =>
        new CardCell(controller, card).Start(loaded);

    protected override bool Owned => _card.ShowCardFlag;

    protected override bool IsNew => _card.ShowCardFlag && !_card.ReadFlag;

    protected override (User Action, JsonDict Args) ReadReport => (User.CardRead, new() { ["card_cd"] = _card.CardMaster.CardCd });

    protected override IEnumerator LoadPicture(Action<Texture?> loaded) => _controller.ResourceLoader.With<PackageTextureCard>(package =>
        package.LoadThumbnail((Texture texture) => loaded(texture), _card.CardMaster.CardCd, _controller));

    /// <summary>
    /// Changes the shared CardData, so a cell built later for the same card no longer counts it as
    /// new.
    /// </summary>
    protected override void MarkRead() => _card.ReadFlag = true;

    protected override void Open() => _controller.OpenCardDetail(_card);
}
