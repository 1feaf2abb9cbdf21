/*
 * Runs the partner choice scene, from the loading of its data to the switch between the grid and a
 * character's page. OnStartRoutine waits for Initialize, which fills _charas and the grid, then
 * starts two routines side by side: FadeStart picks the first view, and StartLazyLoadResource
 * fetches the pictures for the pages and dialogs. A page can be asked for before those pictures
 * are there, so StartShowCharaDetail waits for the page controller's data. An outline story hides
 * this node while it plays and comes back through OnOutlineStoryEnd. A dataIndex is a position in
 * _charas throughout.
 */
using static App.Common.ApiRequest;
using Chara = App.ChangePartner.Models.Chara;

namespace App.ChangePartner;

/// <summary>Where the player chooses a partner: a grid of the main characters, and a large page for each.</summary>
public sealed partial class ChangePartnerController : Component, IOutlineStoryCaller
{
    public const string SceneName = "ChangePartnerScene";

    readonly DataContainer _container = new();
    /// <summary>
    /// Paired by position with the main characters in chara_cd order, so a change to that order
    /// needs the same change here. A missing entry gives a null sprite.
    /// </summary>
    IReadOnlyList<Sprite?> _selectSprites = [];
    Node _charaListArea = null!;
    CharaGridViewController _charaListView = null!;
    Node _charaDetailArea = null!;
    CharaDetailViewController _charaDetailView = null!;
    Modal _tutorialSkipModal = null!;
    Modal _tutorialOutlineModal = null!;
    List<Chara> _charas = [];
    bool _isInTutorial;

    [Entry("ChangePartnerScene")]
    public static void ChangeScene(Action? cb) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    /// <summary>Opens on the page of the character at that place in the list; a negative one opens the grid.</summary>
    public static void ChangeScene(int index) => AppSceneManager.FadeTo(SceneName, new SceneParam(null, index));

    public void ShowCharaDetail(int dataIndex) => StartRoutine(StartShowCharaDetail(dataIndex));

    public void ReloadCharaDetail(int dataIndex)
    {
        _charaDetailView.ShowCharaDetail(dataIndex);
        ShowArea(isShowDetail: true);
    }

    public void SetUpDetailHeader() => StartRoutine(SetUpHeader(backButton: true));

    public void BackScene()
    {
        ShowArea(isShowDetail: false);
        StartRoutine(SetUpHeader(backButton: false));
        VoiceCaller.Hush();
    }

    public void RestartBGM() => MusicManager.Instance.PlaySound(BgmSoundCd.ChangePartner, restart: true);

    public void ReadOutlineStory(string ticketCode, int dataIndex) => OutlineStoryPlayerController.Open(
        _isInTutorial ? OutlineStoryPlayerController.TutorialTemplatePath : OutlineStoryPlayerController.TemplatePath,
        ticketCode,
        Node,
        dataIndex);

    /// <summary>
    /// Called once the story player has made this node active again, which the header routine needs
    /// in order to run. The page was open before the story, so it is shown without the loading wait
    /// and without the greeting voice.
    /// </summary>
    public void OnOutlineStoryEnd(int dataIndex)
    {
        RestartBGM();
        SetUpDetailHeader();
        ReloadCharaDetail(dataIndex);
    }

    /// <summary>Every grid picture is there. The scene brings them all, so this holds from the start.</summary>
    public bool IsLoadedAllCharaListResource() => _charas.TrueForAll(chara => chara.IsLoadedListResource);

    /// <summary>
    /// The outline dialog opens from the close callback, so the two dialogs follow each other and
    /// do not overlap.
    /// </summary>
    public void OnTouchEndTutorialSkipButton() =>
        _tutorialSkipModal.Close(() => ForemostCanvasController.Instance.ShowModal(_tutorialOutlineModal));

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        yield return Initialize();
        StartRoutine(FadeStart());

        // This object is hidden while an outline story plays, which would end the loading with it.
        ForemostCanvasController.Instance.StartRoutine(StartLazyLoadResource());
    }

    IEnumerator Initialize()
    {
        var user = new ApiBatch(User.StoryInit).And(User.StoryStatus).And(User.UserStatusMin);
        yield return user.Success();
        var tutorialId = user.GetObject(User.UserStatusMin).GetAsInt("tutorial_id");
        // The package source must be set before LoadPackage, and it depends on the tutorial id, so
        // the user data is fetched and awaited first.
        CoreManager.Instance.ResourceDataManager.UseBuiltInPackages(tutorialId < Const.TutorialEndId);
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage(_container.Packages);
        var master = new ApiBatch(Master.Chara);
        yield return master.Success();
        foreach (var voices in _container.Packages.OfType<PackageVoiceBase>())
            CoreManager.Instance.Sound.AddCueSheet(voices.GetSheetName(), voices.Binder);

        _isInTutorial = user.Response!.IsInTutorial;
        _charas = Chara.ListOf(master.GetData(Master.Chara), user.GetObject(User.StoryStatus), user.Timestamp, _selectSprites);
        _charaListView.Controller = _charaDetailView;
        _charaListView.SetData(_charas);
        // At TUTORIAL_PROLOGUE_SKIP the skip dialog comes first and leads on to the outline
        // dialog; at other ids short of TUTORIAL_END the outline dialog opens at once.
        if (tutorialId != ChangePartnerConfig.TutorialIDList["TUTORIAL_END"])
        {
            ForemostCanvasController.Instance.ShowModal(
                tutorialId == ChangePartnerConfig.TutorialIDList["TUTORIAL_PROLOGUE_SKIP"] ? _tutorialSkipModal : _tutorialOutlineModal);
        }
        RestartBGM();
    }

    IEnumerator FadeStart()
    {
        yield return SetUpHeader(backButton: false);
        // With 7 characters, index 3 opens the fourth page, while 7, -1 or a missing SceneParam
        // ends at the grid, as the tutorial does whatever the index. The page branch leaves
        // uncovering the screen to LoadingWait.Until.
        var index = (AppSceneManager.Instance.GetArgument() as SceneParam)?.index ?? -1;
        // An index from a link that lies past the list would have no page to open; the grid shows instead.
        if (!_isInTutorial && index >= 0 && index < _charas.Count) ShowCharaDetail(index);
        else UIManager.Reveal();
    }

    IEnumerator SetUpHeader(bool backButton)
    {
        var ui = UIManager.Instance;
        yield return ui.CreateHeaderFooter();
        ui.Footer!.SetInteractable(!_isInTutorial);
        ui.Header!.SetInteractableMenu(!_isInTutorial);
        if (_isInTutorial) ui.Header.SetMenuBadgeActive(false);
        yield return ui.Header.SetUpHeaderUI(backButton, menuButton: true, "TITLE_CHANGE_PARTNER".Localize());
        // The header may have gone during the wait above, hence the null check. For the grid the
        // handler is cleared, so a BackScene set for a page does not linger.
        ui.Header?.onClickBack = backButton ? BackScene : null;
    }

    IEnumerator StartShowCharaDetail(int dataIndex)
    {
        SetUpDetailHeader();
        yield return LoadingWait.Until(() => _charaDetailView.IsSetData);
        ReloadCharaDetail(dataIndex);
        _charaDetailView.PlayVoice(0, forcePlayVoiceFlg: true);
    }

    void ShowArea(bool isShowDetail)
    {
        _charaListArea.SetActive(!isShowDetail);
        _charaDetailArea.SetActive(isShowDetail);
    }

    /// <summary>The pages first, then what the dialogs show. The grid is usable meanwhile.</summary>
    IEnumerator StartLazyLoadResource()
    {
        var (host, selection) = (ForemostCanvasController.Instance, _container.packageCharaSelection);
        _charaDetailView.SetCardPackage(_container.packageCard);
        yield return Together(_charas.Select(chara =>
            selection.LoadTexture(chara.SetTextureVisual, $"{chara.charaCode}/visual.png", host)));
        // Comes after the load of each visual has ended, so a page does not open on a picture that
        // is still on its way.
        _charaDetailView.SetData(_charas, _isInTutorial);
        // Goes one character at a time, with his two pictures loading together. Unreleased
        // characters are passed over, so this loop leaves their AreDialogPicturesLoaded false.
        foreach (var chara in _charas.Where(chara => chara.isStoryRelease))
        {
            yield return Together(
                _container.packageChara.LoadCommonThumbnail(chara.SetTextureThumbnail, chara.charaCode, host),
                selection.LoadTexture(
                    chara.SetTextureClearBonus, $"{chara.charaCode}/outline/{Chara.OutlineImageName}", host));
            chara.AreDialogPicturesLoaded = true;
        }

        // Starts the loads on the canvas rather than on this component, so they go on while this
        // node is hidden.
        Wait Together(params IEnumerable<IEnumerator> loads) => Wait.All(loads.Select(host.StartRoutine));
    }

    public sealed record SceneParam(Action? cb, int index = -1);

    sealed class DataContainer
    {
        public readonly PackageTextureCard packageCard = new();
        public readonly PackageTextureChara packageChara = new();
        public readonly PackageTextureCharaSelection packageCharaSelection = new();
        public readonly PackageVoiceStory packageVoiceStory = new();
        public readonly PackageVoiceCommon packageVoiceCommon = new();

        /// <summary>
        /// Builds a new array at each read, but over the same package objects, so the later picture
        /// loads draw on what Initialize has loaded.
        /// </summary>
        public PackageDataRequest[] Packages =>
            [packageCard, packageChara, packageCharaSelection, packageVoiceStory, packageVoiceCommon];
    }
}
