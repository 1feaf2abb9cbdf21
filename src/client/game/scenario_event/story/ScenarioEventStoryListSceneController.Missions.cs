using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

// The route mission, which holds the story up for a choice of ending; the love mission has a scene of its own.
public sealed partial class ScenarioEventStoryListSceneController
{
    void OpenRouteMission()
    {
        var (mst, status, next) = (Master, Status, dataContainer.userData.nextticket);
        var confirm = ForemostCanvasController.Instance.InstantiateModal<RouteMissionConfirmModal>(RouteMissionConfirmModal.TemplatePath);
        confirm.SetUP(mst, status, next.mission_cd, next.required_a_parameter, next.required_b_parameter,
            dataContainer.packageData.packageTextureScenarioevent, OpenRouteMissionRequestModal, OpenLoveItems);
        confirm.Show();
    }

    /// <summary>Only while the fork still holds the story up.</summary>
    public void OpenRouteMissionRequestModal(string routeType)
    {
        if (dataContainer.userData.nextticket.mission_group_cd != StoryConfig.MissionGroupCodeSelectRouteMission)
            return;
        var end = routeType == EventUserStatus.RouteTypeA ? Utility.CurrentRouteEndNameA(Master, Status) : Utility.CurrentRouteEndNameB(Master, Status);
        var request = ForemostCanvasController.Instance.InstantiateModal<RouteMissionRequestModal>(RouteMissionRequestModal.TemplatePath);
        request.SetUP(routeType, end, RouteMissionCompleteAPIRequest);
        request.Show();
    }

    public void RouteMissionCompleteAPIRequest(string routeType) =>
        StartRoutine(CompleteMission(dataContainer.userData.nextticket.mission_cd, routeType));

    /// <summary>Clears the mission, then goes straight on to the first ticket of the ending chosen.</summary>
    IEnumerator CompleteMission(string missionCode, string routeType)
    {
        UIManager.Instance.InputNG();
        var mst = Master;
        var batch = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventStoryCompleteMission,
                ScenarioEventScene.Params(mst, ("mission_cd", missionCode), ("route_type", routeType)))
            .And(ApiRequest.User.EventStoryList, ScenarioEventScene.Params(mst, ("event_route_cd", Status.event_route_cd)))
            .And(ApiRequest.User.EventUserStatus, ScenarioEventScene.Params(mst))
            .And(ApiRequest.User.EventStoryNextTicket, ScenarioEventScene.Params(mst)));
        yield return batch;
        // The request dialog put the connecting display up; it goes with the answer.
        UIManager.Instance.CloseConnectingDisplay();
        if (!batch.IsSucceeded)
        {
            if (batch.RecoverableError is null)
                UIManager.Instance.InputOK();
            yield break;
        }
        dataContainer.SetUser(batch);
        yield return ValidateAndPlay();
    }

    /// <summary>
    /// The love items, whose finish leads back to this list. A scene parameter without a route would bring the player
    /// back to an empty list: the route of her status stands in.
    /// </summary>
    void OpenLoveItems()
    {
        var route = AppSceneManager.Instance.GetArgument() is ScenarioEventStoryRootSceneController.SceneParam param && param.eventRouteCode != ""
            ? param.eventRouteCode
            : Status.event_route_cd;
        LoveItemScene.ChangeScene(
            () => ScenarioEventStoryRootSceneController.ChangeScene(ScenarioEventStoryRootSceneController.Scene.StoryList, route),
            "GO_TO_STORY_LIST".Localize());
    }
}
