using App.Common.Apis;
using Halden.Story.Brindle.Models.Stories;

namespace App.PrologueStoryScene;

/// <summary>What a new player reads before choosing a partner: ticket and panel in turn, to the end or to a skip.</summary>
public sealed class PrologueStorySceneController : Component
{
    public const string SceneName = "PrologueStoryScene";

    SkipPrologueService _skipService = null!;
    bool _isSkipping;

    /// <summary>The scene goes by the server's tutorial id, not by this one.</summary>
    [Entry("PrologueStoryScene")]
    public static void ChangeScene(int tutorialId) => AppSceneManager.Instance.LoadScene(SceneName);

    public static void ChangeCharacterSelect() => ChangePartnerController.ChangeScene(cb: null);

    public void PlayTicket(string chapterCode, string ticketCode, int tutorialId) =>
        Node.Add(PrologueStoryPlayController.Build(this, chapterCode, ticketCode, tutorialId));

    /// <summary>The chapter and ticket are those that come next.</summary>
    public void ShowCompleteTicket(string chapterCode, string ticketCode, int tutorialId) =>
        Node.Add(PrologueStoryCompleteController.Build(this, chapterCode, ticketCode, tutorialId));

    public void Skip()
    {
        UIManager.Instance.InputNG();
        if (!_isSkipping)
            StartRoutine(Skipping());
    }

    internal static void ReturnToTitle() => AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName);

    protected override IEnumerator OnStartRoutine()
    {
        if (!GameStartRequest.IsSucceeded)
            yield return GameStartRequest.Request();
        if (GameStartRequest.Result is not { } start)
        {
            ReturnToTitle();
            yield break;
        }

        var (chapterCode, ticketCode) = (start.GetAsString("next_chapter_cd"), start.GetAsString("next_ticket_cd"));
        var tutorialId = start.GetAsInt("tutorial_id");
        if (tutorialId != Const.TutorialStartId || TicketProgression.Load().Exists(left => left.Kind == StoryKind.Prologue))
            ShowCompleteTicket(chapterCode, ticketCode, tutorialId);
        else
            PlayTicket(chapterCode, ticketCode, tutorialId);
    }

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<PrologueStorySceneController>(scene =>
        [ForemostCanvasController.Build(), scene._skipService = new Node("Skip").Add<SkipPrologueService>()]);

    IEnumerator Skipping()
    {
        _isSkipping = true;
        yield return UIManager.Instance.FadeOutAndWait();

        // Skipped from the usage dialog, the story is still running.
        Node.GetInChildren<PrologueStoryPlayController>()?.Node.Destroy();
        var sound = CoreManager.Instance.Sound;
        sound.Stop(SoundChannelKind.Voice);
        sound.StopLoop(SoundChannelKind.Se, stopImmidiately: false);

        yield return _skipService.Skip();
        sound.RemoveAllCueSheet(Const.VoicePackagesNotRemove);
        if (_skipService.IsSucceeded)
            ChangeCharacterSelect();
        else
            ReturnToTitle();
    }
}
