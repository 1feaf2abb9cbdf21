using App.Common;
using App.Event.ScenarioEvent.UserScenarioEvent.Story;

namespace App.Event.ScenarioEvent;

/// <summary>
/// Plays one ticket of the event's story over its story scene. Once it is read the server is told, and the player goes
/// on to the love mission it opened or to the ticket's result page; a reader who leaves early goes home.
/// </summary>
public sealed class PlayStory : WholeTicketPlayer
{
    ScenarioEventStoryRootSceneController? _rootSceneController;

    /// <summary>The screens under it go, and the voice that was speaking; the ticket plays once the player starts.</summary>
    public void Play(string ticketCode, string playerName, ScenarioEventStoryRootSceneController root)
    {
        CoreManager.Instance.Sound.Stop(SoundChannelKind.Voice);
        (TicketCode, PlayerName, _rootSceneController) = (ticketCode, playerName, root);
        root.HideChildren();
    }

    public static bool IsMissionOccurred(StoryCompleteticket completeTicketModel) =>
        completeTicketModel.mission_group_cd == StoryConfig.MissionGroupCodeLoveMission;

    /// <summary>
    /// The love mission comes first; the result is kept under the route the story screens held before the story, so that
    /// the mission's clear leads back to it, even across a restart.
    /// </summary>
    public static void GotoMissionScene(StoryCompleteticket completeTicketModel, ScenarioEventStoryRootSceneController.DataContainer dataContainer)
    {
        completeTicketModel.Save(dataContainer.userData.eventStatus.event_route_cd);
        if (IsMissionOccurred(completeTicketModel))
            ScenarioEventMissionSceneController.ChangeScene(true);
    }

    protected override void GoToFinishReadingScene()
    {
        if (_rootSceneController is { } root)
            StartRoutine(CompleteTicket(root));
    }

    /// <summary>A request that fails leaves the player as it is, for the request's notice to move her on.</summary>
    IEnumerator CompleteTicket(ScenarioEventStoryRootSceneController root)
    {
        UIManager.Instance.InputNG();
        Log.Info("読了処理開始!!");
        var container = root.Container;
        var mst = container.masterData.scenarioevent;
        var batch = ErrorHandler.Send(new ApiBatch(
                ApiRequest.User.EventStoryCompleteTicket, ScenarioEventScene.Params(mst, ("ticket_cd", TicketCode)))
            .And(ApiRequest.User.EventUserStatus, ScenarioEventScene.Params(mst)));
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        Log.Info("読了API実行完了!!");
        var completed = new StoryCompleteticket(batch.GetObject(ApiRequest.User.EventStoryCompleteTicket));
        var status = ScenarioEventScene.StatusOf(batch);
        if (IsMissionOccurred(completed))
            GotoMissionScene(completed, container);
        else
            ScenarioEventStoryRootSceneController.ChangeScene(new ScenarioEventStoryRootSceneController.CompleteSceneParam(
                status.event_route_cd, completed, false)
            { eventParameterBefore = container.userData.eventStatus.event_p });
        Node.Destroy();
    }
}
