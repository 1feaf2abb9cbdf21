using App.StoryScene.StoryPlay;
using App.StoryScene.StoryPlay.Apis;
using Halden.Story.Brindle.Controllers;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Services;
using Halden.Story.Driver.Interfaces;

namespace App.PrologueStoryScene;

/// <summary>Plays one ticket of the prologue, from where it was left, and completes it.</summary>
public sealed class PrologueStoryPlayController : StoryPlayerControllerBase
{
    PrologueStorySceneController _controller = null!;
    CompleteTicket _completeTicketApi = null!;
    UsageDialogController? _usageDialog;

    public string ChapterCode { get; private set; } = "";

    public string TicketCode { get; private set; } = "";

    /// <summary>The tutorial id while this ticket is read. The stored place carries it as its ticket number.</summary>
    public int TutorialId { get; private set; }

    protected override string SettingDialogOverridePath => PrologueSettingDialogController.TemplatePath;

    protected override bool IsStartHeld => _usageDialog.IsAlive();

    public static Node Build(PrologueStorySceneController scene, string chapterCode, string ticketCode, int tutorialId) =>
        Kit.Stage<PrologueStoryPlayController>(_ => []).Set(player =>
        {
            (player._controller, player._completeTicketApi) = (scene, player.Having<CompleteTicket>());
            (player.ChapterCode, player.TicketCode, player.TutorialId) = (chapterCode, ticketCode, tutorialId);
        });

    protected override string GetPlayerName() => UserConfig.GetPlayerName("");

    protected override string GetTicketCode() => TicketCode;

    protected override void ReturnToTop() => _controller.Skip();

    protected override void GoToFinishReadingScene() => StartRoutine(Complete());

    protected override ICommandProvider GetCommandProviderFromTicket(StoryTicket ticket)
    {
        var stored = TicketProgression.Load();
        var leftAt = stored.Filter(place => place.Kind == StoryKind.Prologue && place.TicketCode == TicketCode)
            .Map(place => place.SceneCode);
        var provider = ResumeSceneService.Resume(Driver, ticket, leftAt, default);
        if (stored.IsEmpty && TutorialId == Const.TutorialStartId)
            (_usageDialog = UsageDialogController.Create()).Show(ReturnToTop);
        ReadingPosition.Follow(ticket, StoryKind.Prologue, ticket.ChapterCode, leftAt, TutorialId);
        return provider;
    }

    IEnumerator Complete()
    {
        UIManager.Instance.InputNG();
        var completion = _completeTicketApi.Request(TicketCode);
        yield return UIManager.Instance.FadeOutAndWait();
        yield return completion;
        if (_completeTicketApi is not { IsSucceeded: true, Result: { } result })
            yield break;

        TicketProgression.Remove();
        _controller.ShowCompleteTicket(result.NextChapterCode, result.NextTicketCode, TutorialId);
        Node.Destroy();
    }
}
