using App.CommonUI;
using static App.Common.ApiRequest;

namespace App.Common.CardDetailDialog.Controller;

/// <summary>One card, large: its picture, its progress and its stories, and the button that puts it on the home screen.</summary>
public sealed partial class CardDetailDialogController : Component
{
    public const string TemplatePath = "Card/Prefabs/CardDetailDialog";

    readonly ObserveKeyMouse _observeKeyMouse = new();
    GenericResourceLoader _resourceLoader = null!;
    ApiRequest _apiRequest = null!;
    Modal _modalDialog = null!;
    CardPictureView _picture = null!;
    CommonButton _cardButton = null!;
    CommonButton _zoomCardButton = null!;
    CommonButton _setMyPageButton = null!;
    ActiveToggle _frameToggle = null!;
    ActiveToggle _rarityToggle = null!;
    EvolutionLevelManager _evolutionLevelManager = null!;
    ExperienceGaugeManager _experienceGaugeManager = null!;
    Label _getSituation = null!;
    Label _experienceValue = null!;
    Label _charmParameter = null!;
    Node _cardMaskObj = null!;

    CardMst.Card? _cardMst;
    Texture? _cardTexture;
    Action? _callbackClose;
    bool _offersMyPage = true;

    public Modal Modal => _modalDialog;

    /// <summary>Builds and shows the dialog for a screen that has no needs of its own.</summary>
    public static IEnumerator Open(string cardCd, string headerTitleLocalizeKey, Node disableObject, Action helpCb)
    {
        var dialog = ForemostCanvasController.Instance.InstantiateModal<CardDetailDialogController>(TemplatePath);
        yield return dialog.Init(cardCd, headerTitleLocalizeKey, disableObject, helpCb: helpCb);
        dialog.Modal.Show();
    }

    /// <summary>Blocks input and fills the dialog in; the caller then shows it.</summary>
    /// <param name="headerTitleLocalizeKey">The title of the header that is rebuilt after a story.</param>
    /// <param name="disableObject">The calling screen, which is inactive while a story plays.</param>
    /// <param name="apiRequest">Replies that the caller has already; without them the dialog asks for its own.</param>
    /// <param name="resourceLoader">The same for packages.</param>
    public IEnumerator Init(
        string cardCd,
        string headerTitleLocalizeKey,
        Node? disableObject,
        Action? callbackClose = null,
        Action? onStartOfPlayStory = null,
        Action? onEndOfPlayStory = null,
        Action? helpCb = null,
        ApiRequest? apiRequest = null,
        GenericResourceLoader? resourceLoader = null,
        bool isDoStoryReadspecialRequest = true)
    {
        UIManager.Instance.InputNG();
        _callbackClose = callbackClose;
        _caller = new Caller(
            headerTitleLocalizeKey, disableObject, onStartOfPlayStory, onEndOfPlayStory, helpCb, isDoStoryReadspecialRequest);
        ForemostCanvasController.Instance.StartRoutine(_observeKeyMouse.WhilePressAnyKey());
        _cardButton.Interactable = _zoomCardButton.Interactable = _setMyPageButton.Interactable = false;

        var (loader, api) = (resourceLoader ?? _resourceLoader, apiRequest ?? _apiRequest);
        if (resourceLoader == null) yield return loader.Request();
        if (apiRequest == null) yield return api.Request();
        yield return Wait.Until(() => loader.IsCompleted && api.IsCompleted);
        if ((_cardMst = new CardMst(api).GetByCardCd(cardCd)) is not { } card) yield break;

        Texture? autograph = null;
        yield return loader.LoadTexture<NotPackageTextureCard>(texture => _cardTexture = texture, $"/{cardCd}.jpg");
        yield return CardPictureView.LoadAutograph(loader, card, texture => autograph = texture);

        var owned = new CardList(api.GetObject(User.CardList)).GetByCardCd(cardCd) is { OpenedAt: > 0 } row ? row : null;
        BuildDialog(card, owned, autograph);
        ListStories(card, new StorySpecial(api.GetData(Master.StorySpecial)), owned?.ExperiencePoint ?? 0);
        _setMyPageButton.Interactable =
            api.GetData<JsonDict>(User.UserStatusMin) is { } status && new UserStatusMin(status).CardCd != cardCd;
    }

    public void SetMyPageButton(bool isActive) => _setMyPageButton.Node.SetActive(_offersMyPage = isActive);

    public void OnClickClose()
    {
        _callbackClose?.Invoke();
        _modalDialog.Close();
    }

    public void OnClickSetMyPage() => StartRoutine(SetMyPage());

    void BuildDialog(CardMst.Card card, CardList.Card? owned, Texture? autograph)
    {
        var (grade, experience) = (owned?.EvolutionCount ?? 0, owned?.ExperiencePoint ?? 0);
        _modalDialog.SetTitle(card.Name);
        _picture.Show(card, grade, _cardTexture, autograph);
        _frameToggle.Index = _rarityToggle.Index = (int)card.Rarity - Const.RarityN;
        _getSituation.Text = card.GetSituation;
        _evolutionLevelManager.SetEvolutionLevelImage(card, grade);
        _experienceGaugeManager.SetExperienceGaugeImage(card, experience);
        _experienceValue.Text = $"{experience}/{card.ExperiencePointMax}";
        if (card.GetEvolutionInfo(grade) is { } info) _charmParameter.Text = "NUM_WITH_COMMA".Localize(info.Parameter);

        _cardMaskObj.SetActive(owned == null);
        // A card not owned cannot be zoomed either: its picture takes no tap, so a zoom could never be undone and the
        // dialog's buttons would stay hidden.
        _cardButton.Interactable = _zoomCardButton.Interactable = owned != null;
        _zoomCardButton.Node.SetActive(owned != null);
        _setMyPageButton.Node.SetActive(owned != null && _offersMyPage);
    }

    IEnumerator SetMyPage()
    {
        UIManager.Instance.InputNG();
        var dialog = ForemostCanvasController.Instance
            .InstantiateModal<SetMyPageDialogController>(SetMyPageDialogController.TemplatePath);
        yield return dialog.Init(_cardMst!.CardCd, _cardMst.Name, _cardTexture, _setMyPageButton);
        dialog.Modal.Show();
    }
}
