/*
 * Runs the life of a chapter list screen: loading, the opening, and the selection of a chapter.
 * OnStartRoutine requests the data, lets the subclass prepare its mission, fills the rows and
 * opens the curtain, in an order that later steps depend on. Subclasses supply the request, the
 * dialogs and the mission through abstract members. UserStoryList and ChapterStatuses hold the
 * player's progress for all the flows, and TakeStoryList replaces them together.
 */
using App.CollectionScene;
using App.CollectionScene.Models;
using App.Common.Apis;
using App.StoryScene.ConfirmDialogs;
using App.StoryScene.Missions;
using App.StoryScene.StoryList.Models;
using Halden.Missions.Models;
using Halden.Story.Brindle.Apis;
using Halden.Story.Brindle.Models.Stories;

namespace App.StoryScene.StoryList.Controllers;

/// <summary>A list of one character's chapters, under his picture and the selected chapter's preview.</summary>
public abstract partial class StoryListControllerBase : Component
{
    const float DelaySecondsToPlayVoiceOnStart = 0.3f;
    const float AutoScrollSeconds = 0.25f;

    CommonText _chapterNumberText = null!;
    CommonText _prologueText = null!;
    Node _preview = null!;
    ChapterViewController _listView = null!;
    LovePointGauge _lovePointGauge = null!;
    PackageDownloader _downloader = null!;
    VoiceMaster _voiceMaster = null!;
    /// <summary>
    /// Looked up after PrepareMission during the start and not refreshed by UpdateKeyStatus. Empty
    /// if the story names no known mission.
    /// </summary>
    Option<Mission> _mission;
    bool _willPlayVoiceOnStart = true;

    protected Node DialogRoot { get; private set; } = null!;

    /// <summary>Lies between the backdrop and the panels.</summary>
    protected Node CharacterRoot { get; private set; } = null!;

    protected MissionMaster MissionMasterApi { get; private set; } = null!;

    protected MissionControllerFactory Factory { get; private set; } = null!;

    protected ConfirmDialogController DialogController { get; private set; } = null!;

    protected AbstractStoryListRequest Api { get; private set; } = null!;

    protected UserStoryList UserStoryList { get; private set; } = null!;

    protected UserChapterStatus[] ChapterStatuses { get; private set; } = [];

    /// <summary>
    /// Set before PrepareMission, which may rely on it.
    /// </summary>
    protected bool ExistsMission { get; private set; }

    /// <summary>
    /// Null when the character has no letters here or his package has no signature; ShowLetterModal
    /// then keeps the texture the letter already has.
    /// </summary>
    protected Texture? LetterSignature { get; private set; }

    protected virtual string HeaderTitle => "STORY_LIST_TITLE".Localize();

    protected virtual bool IsEnableBackButton => false;

    public abstract bool IsSelectingRoute();

    public abstract void ReadLetter(ChapterViewCell cell);

    /// <summary>The first tap on a row brings it to the middle before it asks; a tap on the selected row asks at once.</summary>
    public void OnChapterSelected(UserChapterStatus chapterStatus)
    {
        // Tapping chapter 3 while chapter 2 is selected selects and centres chapter 3, and then
        // asks. Tapping chapter 3 again asks without scrolling.
        if (_listView.IsPromptVisible(chapterStatus))
        {
            ShowConfirmDialog(chapterStatus);
            return;
        }

        UIManager.Instance.InputNG();
        SetChapterNoAndPreviewText(chapterStatus);
        StartRoutine(CenteringChapter(chapterStatus));
    }

    /// <summary>
    /// Decides how the chapter statuses are built, and whether the header gets a help callback:
    /// true leaves it out.
    /// </summary>
    protected virtual bool IsCollectionMode() => true;

    /// <summary>
    /// An empty result, as when no row is selected, makes OnPlayVoiceButton do nothing.
    /// </summary>
    protected virtual Option<string> GetVoiceForFaceThumbnail(ChapterViewController listView) =>
        listView.GetCurrent().Map(chapter => chapter.Master.voice.voice_cd);

    /// <summary>The last step before the curtain opens.</summary>
    protected virtual IEnumerator? OnListShown() => null;

    protected abstract AbstractStoryListRequest AddApiComponents();

    protected abstract IEnumerator PrepareMission();

    protected abstract ConfirmDialogController GetDialogController();

    protected abstract void OnClickHelpButton();

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return ui.FadeOutAndWait();

        (Api, _voiceMaster, DialogController) = (AddApiComponents(), Node.Add<VoiceMaster>(), GetDialogController());
        // The requests run side by side and share a single wait, which also covers the voice
        // master.
        Api.Request();
        MissionMasterApi.Request();
        yield return Wait.While(() => Api.IsBusy || MissionMasterApi.IsBusy || !_voiceMaster.IsReady);
        if (!Api.IsSucceeded || !MissionMasterApi.IsSucceeded)
        {
            // Without both replies there is nothing to show, so the player goes back to My Page
            // while the curtain is still closed.
            MyPageScene.ChangeScene();
            yield break;
        }

        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(
            IsEnableBackButton, true, HeaderTitle, helpCb: IsCollectionMode() ? null : OnClickHelpButton);
        // Needs the mission result as well as the story list, so it has to stay behind the check
        // above.
        TakeStoryList();
        ExistsMission = UserStoryList.ExistsMission;
        yield return LoadPictures(UserStoryList.chara_cd);
        _lovePointGauge.ShowLovePoint(UserStoryList.love_p1, UserStoryList.love_p2);
        // Must come before ShowChapters: the rows ask IsSelectingRoute when they are filled, and
        // the answer can depend on the panel prepared here.
        yield return PrepareMission();
        _mission = MissionMasterApi.Find(UserStoryList.mission_cd);
        ShowChapters();
        yield return OnListShown();

        // A character without an entry, or with an empty one, leaves the current music alone.
        if (BgmSoundCd.StoryList.GetValueOrDefault(UserStoryList.chara_cd) is { Length: > 0 } music)
            MusicManager.Instance.PlaySound(music);
        ui.Footer?.SetInteractable(true);
        yield return ui.FadeInAndWait();
        if (_willPlayVoiceOnStart)
            StartRoutine(PlayVoiceOnStart());
        // Waits for the curtain, so that the offer to resume appears over a visible list.
        DisplaySuspenedStoryDialog();
        ui.InputOK();
    }

    /// <summary>
    /// Has effect only if called before the curtain has opened, for example from OnListShown,
    /// because the flag is read once.
    /// </summary>
    protected void DisablePlayingVoiceOnStart() => _willPlayVoiceOnStart = false;

    protected void OnPlayVoiceButton() => GetVoiceForFaceThumbnail(_listView).FlatMap(_voiceMaster.Find).OrNull()?.Play();

    /// <summary>
    /// The highlighted row and the preview change together here, so they cannot name different
    /// chapters.
    /// </summary>
    protected void SetChapterNoAndPreviewText(UserChapterStatus chapterStatus)
    {
        _listView.SetPromptVisible(chapterStatus);
        _chapterNumberText.Text = ChapterLabel.Of(chapterStatus.RouteType, chapterStatus.Number);
        _prologueText.Text = chapterStatus.PreviewText;
    }

    protected static void SendReadLetter(Letter letter) =>
        new ApiBatch(ApiRequest.User.LetterRead, new() { ["user_letter_id"] = letter.UserLetterID }).Send();

    protected void ShowLetterModal(Letter letter)
    {
        letter.TextureCharaSign = LetterSignature ?? letter.TextureCharaSign;
        ForemostCanvasController.Instance.InstantiateModal<ModalLetterController>(ModalLetterController.TemplatePath)
            .Show(letter, UserConfig.GetPlayerName(""));
    }

    /// <summary>Fetches the player's counts anew for the play flows. The rows stay as they are drawn.</summary>
    protected IEnumerator UpdateKeyStatus()
    {
        UIManager.Instance.InputNG();
        // A new request component takes the place of the old one, and Api then points to it.
        Api = AddApiComponents();
        yield return Api.Request();
        if (!Api.IsSucceeded)
        {
            MyPageScene.ChangeScene();
            yield break;
        }

        TakeStoryList();
        UIManager.Instance.InputOK();
    }

    /// <summary>
    /// Both are derived from the same reply, and setting them together keeps the chapters in step
    /// with the player's counts.
    /// </summary>
    void TakeStoryList()
    {
        UserStoryList = Api.UserStoryList;
        ChapterStatuses = Api.CreateChapterStatuses(MissionMasterApi.Result, IsCollectionMode());
    }

    IEnumerator LoadPictures(string charaCode)
    {
        yield return _downloader.Download(charaCode);
        // The signature is needed under letters alone, so its load is skipped when this character
        // has none.
        if (!Api.Letters.Values.Any(letter => letter.CharaCode == charaCode))
            yield break;
        // The package can be looked up here because Download has been waited for.
        var loader = new LetterSignatureLoader(_downloader.FindPackage<PackageTextureChara>()!, charaCode);
        yield return loader.Load(this);
        LetterSignature = loader.Signature;
    }

    void ShowChapters()
    {
        _listView.AddChapters(ChapterStatuses);
        // Falls back to the first row when no chapter is marked as current.
        var current = ChapterStatuses.FirstOrDefault(chapter => chapter.IsCurrent) ?? ChapterStatuses.FirstOrDefault();

        // A story without chapters has nothing to preview.
        _preview.SetActive(current != null);
        if (current == null)
            return;
        SetChapterNoAndPreviewText(current);
        // The chapter number serves as the row position, so chapter 3 is index 2. Zero seconds
        // makes it jump there, with no scrolling to be seen.
        StartRoutine(_listView.Centering(current.Number - 1, 0));
    }

    IEnumerator PlayVoiceOnStart()
    {
        yield return Wait.Seconds(DelaySecondsToPlayVoiceOnStart);
        // Leaves a voice that began during the delay to finish.
        if (!CoreManager.Instance.Sound.IsPlaying(SoundChannelKind.Voice))
            OnPlayVoiceButton();
    }

    IEnumerator CenteringChapter(UserChapterStatus chapterStatus)
    {
        yield return _listView.Centering(chapterStatus.Number - 1, AutoScrollSeconds);
        ShowConfirmDialog(chapterStatus);
        // Ends the block set by OnChapterSelected, whether or not a dialog was opened.
        UIManager.Instance.InputOK();
    }
}
