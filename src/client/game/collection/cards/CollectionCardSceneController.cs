/*
 * Runs the card collection scene: it loads master and player data, joins them into CardData and
 * hands the list to the page view. SetUp has to finish before ShowPages, which passes the current
 * filter and character to that view. Cells call back into OpenCardDetail, and the detail dialog
 * reuses this scene's request and resource loader.
 */
using App.Common.CardDetailDialog.Controller;
using App.Common.CharaPickerDialog.Controller;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Collection;

/// <summary>Every card on offer, owned or not, by filter and character.</summary>
public sealed partial class CollectionCardSceneController() : CollectionFilterScreen("TITLE_COLLECTION_CARD")
{
    public const string SceneName = "CollectionCardScene";

    CardPageScrollViewController _cardPageScrollViewController = null!;
    List<CardData> _cards = [];
    List<CardMst.Card> _cardMaster = [];

    public ApiRequest Api { get; } = new()
    {
        MasterActions = [Master.Chara, Master.Card, Master.StorySpecial],
        UserActions = [User.CardList, User.UserStatusMin],
    };

    public GenericResourceLoader ResourceLoader { get; } =
        new(Package.PackageTextureCard, Package.NotPackageTextureCard, Package.PackageTextureChara);

    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    /// <summary>Shows a card's details; the card is not reported from here.</summary>
    public void OpenCardDetail(CardData card) => StartRoutine(OpenDetail(card.CardMaster.CardCd));

    protected override void OnCreate()
    {
        // Both are attached to the scene's node before SetUp loads through them.
        Node.Attach(Api);
        Node.Attach(ResourceLoader);
    }

    protected override IEnumerator SetUp()
    {
        yield return Load(Api, ResourceLoader);
        _charaMaster = new CharaMst(Api.GetData(Master.Chara));
        // Cards outside their offer window at server time are dropped here, so they are missing
        // from the pages and the character choice alike, even if the player owns them.
        _cardMaster = [.. new CardMst(Api).Cards.Where(card => OfferWindow.Contains(_serverTime, card.Start, card.End))];
        var userCards = Api.GetObject(User.CardList).GetRows("cards", row => row);
        // Every card on offer gets an entry; one without a player row is kept as not acquired.
        _cards = [.. _cardMaster.Select(card => new CardData(card, userCards))];
        // Taken from the cards left after the window check, with each character listed once, for
        // the picker's enabled codes.
        _enabledCharaCodes = [.. _cardMaster.Select(card => card.CharaCd).Distinct()];
        _charaPickerDialogController.Init(
            Api.GetData(Master.Chara),
            [CharaPickerDialogController.MainCharaType, CharaPickerDialogController.PetCharaType],
            enabledCharaCds: _enabledCharaCodes);
        _cardPageScrollViewController.Init(_cards);
    }

    protected override IEnumerator ShowPages() => _cardPageScrollViewController.Show(_filterIndex, _selectCharaCode);

    IEnumerator OpenDetail(string cardCd)
    {
        var dialog = ForemostCanvasController.Instance
            .InstantiateModal<CardDetailDialogController>(CardDetailDialogController.TemplatePath);
        // The dialog is shown only after Init has finished, so its content is prepared before it
        // appears.
        yield return dialog.Init(
            cardCd, "CARD_LIST_TITLE", Node, apiRequest: Api, resourceLoader: ResourceLoader, isDoStoryReadspecialRequest: true);
        dialog.SetMyPageButton(false);
        dialog.Modal.Show();
    }

    public sealed record SceneParam(Action? cb);
}
