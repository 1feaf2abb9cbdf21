using App.MissionScene;
using App.StoryScene.Missions;
using App.StoryScene.StoryPlay.Apis;
using App.StoryScene.TicketComplete.Models;
using Halden.Missions.Models;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Driver.Interfaces;
using MissionParam = App.MissionScene.Models.SceneParam;

namespace App.StoryScene.StoryPlay;

/// <summary>Plays a ticket of the main story: keeps the reader's place, reports their answers, and completes it.</summary>
public sealed class StoryPlaySceneController : StoryModePlayer
{
    AnswerScene _answerSceneApi = null!;
    CompleteTicket _completeTicketApi = null!;
    MissionMaster _missionMaster = null!;

    /// <summary>Route and letter missions have no screen of their own; the result pages and the list deal with them.</summary>
    public static bool NeedsToShowMissiobnStart(Option<Mission> mission) =>
        mission.Exists(it => it.Type is not (MissionType.RouteSelect or MissionType.LetterAnnouncement));

    protected override ICommandProvider GetCommandProviderFromTicket(StoryTicket ticket)
    {
        var provider = base.GetCommandProviderFromTicket(ticket);
        ReadingPosition.Follow(
            ticket, SceneData.StoryKind, SceneData.ChapterCode, SceneData.SceneCode, SceneData.TicketNoInChapter);
        ticket.OnSelectItem += _answerSceneApi.Request;
        Driver.Context.OnSelectionDialogOpen += ShowChoicesTutorial;
        return provider;
    }

    protected override void GoToFinishReadingScene() => Leave(() => StartRoutine(CompleteTicket()));

    protected override void ReturnToTop() => Leave(base.ReturnToTop);

    [Template(StorySceneController.ModePath + nameof(StorySceneId.PlayStory))]
    static Node Build() => Kit.Stage<StoryPlaySceneController>(_ => []).Set(player =>
    {
        player._answerSceneApi = player.Having<AnswerScene>();
        player._completeTicketApi = player.Having<CompleteTicket>();
        player._missionMaster = player.Having<MissionMaster>();
    });

    static void ShowChoicesTutorial() => TutorialModalController.Open(TutorialModalController.Type.StoryChoices);

    static void Leave(Action then)
    {
        UIManager.Instance.InputNG();
        CoreManager.Instance.Sound.Stop(SoundChannelKind.Bgm);
        UIManager.Instance.FadeOut(then);
    }

    static void Abort() => AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName);

    /// <summary>After a mission's bonus story the result is waiting in the slot, and the server is not asked again.</summary>
    IEnumerator CompleteTicket()
    {
        if (!CompleteTicketResult.Restore(SceneData.ChapterCode, SceneData.TicketNoInChapter).TryGet(out var result))
        {
            // The ticket's love points come from the answer that the server has on record.
            yield return Wait.While(() => _answerSceneApi.IsBusy);
            yield return _completeTicketApi.Request(SceneData.TicketCode);
            if (!_completeTicketApi.IsSucceeded)
                yield break;
            result = _completeTicketApi.Result!;
        }
        TicketProgression.Remove();

        if (result.Missions is [var missionCode, ..])
        {
            yield return _missionMaster.Request();
            if (!_missionMaster.IsSucceeded)
            {
                Abort();
                yield break;
            }
            if (NeedsToShowMissiobnStart(_missionMaster.Find(missionCode)))
            {
                GotoMission(missionCode, result);
                yield break;
            }
        }
        GotoTicketComplete(result);
    }

    void GotoMission(string missionCode, CompleteTicketResult result)
    {
        CompleteTicketResult.Save(SceneData.ChapterCode, SceneData.TicketNoInChapter, result);
        MissionSceneController.ChangeScene(new MissionParam(
            SceneData.CharaCode, SceneData.ChapterCode, SceneData.TicketCode, SceneData.Route, missionCode,
            result.TicketOrderNo, result.LovePoint.A, result.LovePoint.B, result));
    }

    void GotoTicketComplete(CompleteTicketResult result)
    {
        CompleteTicketResult.Remove(SceneData.ChapterCode, SceneData.TicketNoInChapter);
        GotoCompletion(StorySceneId.CompleteTicket, result);
    }
}
