using App.Common.Apis;
using App.StoryScene.TicketComplete.Views;
using Halden.Story.Brindle.Models.Stories;

namespace App.PrologueStoryScene;

/// <summary>The panel between two tickets of the prologue. A player who comes back is offered to resume here.</summary>
public sealed partial class PrologueStoryCompleteController : Component
{
    public const int ResumeStoryFromTopButtonIndex = 1;

    /// <summary>Reading part n makes the tutorial id this plus n. The panel's picture is named by the tutorial id.</summary>
    const int TutorialIdBase = 999;

    PrologueStorySceneController _controller = null!;
    GenericResourceLoader _downloader = null!;
    UserStatusminRequest _userStatusminApi = null!;
    Image _completeImage = null!;
    Node _dialog = null!;
    Modal _resumeDialog = null!;
    CommonText _prologueCountText = null!;
    CommonText _readEndText = null!;
    LampTrack _lamps = null!;
    Node _skipNextButtons = null!;
    Node _changePartnerButton = null!;
    Particles _burst = null!;

    public string NextChapterCode { get; private set; } = "";

    /// <summary>Empty after the last ticket.</summary>
    public string NextTicketCode { get; private set; } = "";

    /// <summary>The id at which the ticket just read was played, or the one with which the game was started.</summary>
    public int CurrentTutorialId { get; private set; }

    int SavedTutorialId => _userStatusminApi.Result!.GetAsInt("tutorial_id");

    public void GotoNextScene()
    {
        if (WillConfirmResume())
            ShowResumeConfirmDialog();
        else if (NextTicketCode == "")
            PrologueStorySceneController.ChangeCharacterSelect();
        else
            Play(SavedTutorialId);
    }

    public void SkipPrologue() => SkipConfirmDialogController.Create().OnSkip += _controller.Skip;

    public void RespondToResumeButton(Modal modal, int index)
    {
        if (index == ResumeStoryFromTopButtonIndex)
            TicketProgression.Remove();
        Play(CurrentTutorialId);
    }

    protected override IEnumerator OnStartRoutine()
    {
        var pictures = StartRoutine(_downloader.Request());
        yield return _userStatusminApi.Request();
        yield return pictures;
        if (!_userStatusminApi.IsSucceeded)
        {
            PrologueStorySceneController.ReturnToTitle();
            yield break;
        }

        if (CurrentTutorialId == Const.TutorialStartId && WillConfirmResume())
            ShowResumeConfirmDialog();
        else
            yield return ShowPanel();
        MusicManager.Instance.PlaySound(BgmSoundCd.PrologueStroy);
        yield return UIManager.Instance.FadeInAndWait();
        UIManager.Instance.InputOK();
        _burst.Play();
    }

    IEnumerator ShowPanel()
    {
        var count = GetPrologueCount();
        var picture = PictureOf(_userStatusminApi.Result!.GetAsString("chara_cd"), SavedTutorialId);
        yield return _downloader.LoadSprite<PackageTextureChara>(_completeImage, picture);
        (_prologueCountText.Text, _readEndText.Text) = ("CHAPTER_NO".Localize(count), "COMPLETE_PROLOGUE_STORY".Localize(count));
        _skipNextButtons.SetActive(NextTicketCode != "");
        _changePartnerButton.SetActive(NextTicketCode == "");
        _dialog.SetActive(true);
        _lamps.LightUpTo(count);
    }

    int GetPrologueCount() => Math.Max(1, SavedTutorialId - TutorialIdBase);

    /// <summary>The panel's picture, in the partner's package, named by the tutorial id the player has reached.</summary>
    internal static string PictureOf(string charaCode, int tutorialId) => $"/{charaCode}/complete_ticket/{tutorialId}.png";

    bool WillConfirmResume() =>
        TicketProgression.Load().Exists(left => left.Kind == StoryKind.Prologue && left.TicketNoInChapter == CurrentTutorialId);

    void ShowResumeConfirmDialog()
    {
        _resumeDialog.Show();
        _dialog.SetActive(false);
    }

    /// <summary>The panel stays until the curtain has closed over it.</summary>
    void Play(int tutorialId)
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() =>
        {
            _controller.PlayTicket(NextChapterCode, NextTicketCode, tutorialId);
            Node.Destroy();
        });
    }
}
