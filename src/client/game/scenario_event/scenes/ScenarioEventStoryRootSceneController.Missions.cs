using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

// The route mission, which holds the story up for a choice of ending; the love mission has a scene of its own.
public sealed partial class ScenarioEventStoryRootSceneController
{
    void OpenRouteMission()
    {
        var confirm = ForemostCanvasController.Instance.InstantiateModal<RouteMissionConfirmModal>(RouteMissionConfirmModal.TemplatePath);
        confirm.SetUP(_mst, _status, _next.required_a_parameter, _next.required_b_parameter, OpenRouteMissionRequestModal, OpenLoveItems);
        confirm.Show();
    }

    /// <summary>Only while the fork still holds the story up.</summary>
    public void OpenRouteMissionRequestModal(string routeType)
    {
        if (_next.mission_group_cd != RouteMission)
            return;
        var end = routeType == EventUserStatus.RouteTypeA ? Utility.CurrentRouteEndNameA(_mst, _status) : Utility.CurrentRouteEndNameB(_mst, _status);
        var request = ForemostCanvasController.Instance.InstantiateModal<RouteMissionRequestModal>(RouteMissionRequestModal.TemplatePath);
        request.SetUP(routeType, end, RouteMissionCompleteAPIRequest);
        request.Show();
    }

    public void RouteMissionCompleteAPIRequest(string routeType) => StartRoutine(CompleteMission(_next.mission_cd, routeType));

    /// <summary>Clears the mission, then goes straight on to the ticket it held up.</summary>
    IEnumerator CompleteMission(string missionCode, string routeType)
    {
        UIManager.Instance.InputNG();
        var parameters = routeType == ""
            ? ScenarioEventScene.Params(_mst, ("mission_cd", missionCode))
            : ScenarioEventScene.Params(_mst, ("mission_cd", missionCode), ("route_type", routeType));
        var batch = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventStoryCompleteMission, parameters));
        yield return batch;
        if (!batch.IsSucceeded)
        {
            if (batch.RecoverableError is null)
                UIManager.Instance.InputOK();
            yield break;
        }
        yield return Reload();
        yield return ValidateAndPlay();
    }

    /// <summary>The love items, whose finish leads back to this list.</summary>
    void OpenLoveItems()
    {
        var route = _status.event_route_cd;
        LoveItemScene.ChangeScene(() => ChangeScene(Scene.StoryList, route), "SCENARIO_EVENT_LOVE_ITEM_TO_STORY");
    }

}
