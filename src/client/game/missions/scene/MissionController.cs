using App.StoryScene.TicketComplete.Models;
using Halden.Missions.Models;
using static App.Common.ApiRequest;

namespace App.MissionScene.Controllers;

/// <summary>A screen of the mission scene. The scene shows them as a stack; the top one is in view.</summary>
public abstract class MissionController : Component
{
    public bool IsReady { get; protected set; }

    public MissionSceneController SceneController { get; private set; } = null!;

    public MissionSceneContext SceneContext { get; private set; } = null!;

    /// <summary>Called when this screen has come to the top.</summary>
    public abstract void OnBecomeVisible();

    /// <summary>After the first-use guide, or at once when it has been seen.</summary>
    public virtual void PlayVoiceFirst(object? obj)
    {
    }

    public void SetContext(MissionSceneContext context) => SceneContext = context;

    public void SetController(MissionSceneController sceneController) => SceneController = sceneController;

    public void NotifyClose() => SceneController.OnControllerClose();

    /// <summary>The ticket's result from the slot it was kept in, or else from the server; brought up to the mission.</summary>
    public IEnumerator GetCompleteTicketResult(MissionSceneContext context, Action<Option<CompleteTicketResult>> callback)
    {
        var result = CompleteTicketResult.Restore(context.ChapterCode, context.TicketNo).OrNull();
        if (result == null)
        {
            // A refusal shows the common error notice, which leads to the title; the flow waits under it.
            var history = new ApiBatch(HistoryAction, isMaster: false, new() { ["chapter_cd"] = context.ChapterCode, ["ticket_no"] = context.TicketNo });
            yield return history.Success();
            if (history.GetData<JsonDict>(HistoryAction) is not { } data)
            {
                callback(default);
                yield break;
            }
            result = CompleteTicketResult.Create(data);
        }
        if (context.CompleteMissionResult is { } mission) UpdateCompleteTicketResultService.Update(result, context.Mission.Type, mission);
        callback(Option.Some(result));
    }

    public void RemoveCompleteTicketResult(MissionSceneContext context) => CompleteTicketResult.Remove(context.ChapterCode, context.TicketNo);

    const string HistoryAction = "story/completetickethistory";
}

/// <summary>Brings a ticket's result up to date with the mission that has been cleared after it.</summary>
public static class UpdateCompleteTicketResultService
{
    public static CompleteTicketResult Update(CompleteTicketResult ticketResult, MissionType type, CompleteMissionResult missionResult)
    {
        ticketResult.RemoveMission(missionResult.MissionCode);
        ticketResult.MissionCompleteMessage = Option.Bind(missionResult.CompleteMessage);
        ticketResult.NextChapterCode = missionResult.ChapterCode;
        ticketResult.NextTicketCode = missionResult.TicketCode;
        ticketResult.TicketOrderNo = missionResult.TicketOrderNo;
        ticketResult.LastTicketOrderNo = missionResult.LastTicketOrderNo;
        ticketResult.CompletedMissionType = missionResult.Type is >= MissionType.RouteSelect and <= MissionType.LetterAnnouncement
            ? Option.Some(missionResult.Type)
            : default;
        ticketResult.MissionCompleteRewards = [.. missionResult.Presents];
        return ticketResult;
    }
}
