using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

// The two missions that hold the story up: the love mission asks for event points, the route mission for a choice of ending.
public sealed partial class ScenarioEventStoryRootSceneController
{
    /// <summary>The first love mission is explained before it is shown.</summary>
    void OpenLoveMission()
    {
        StartRoutine(new ScenarioEventGuideManager(ScenarioEventGuideManager.ModalType.LoveMission).SetUP()
            .ShowModal(ShowLoveMission, ShowLoveMission, false));
    }

    void ShowLoveMission()
    {
        var mission = _mst.FindParameterMissionMst(_next.mission_cd);
        var need = mission?.comp_terms ?? 0;
        var isMet = _status.event_p >= need;
        var box = CommonMessageBox.Show(
            "SCENARIO_EVENT_LOVE_MISSION_TITLE".Localize(),
            "SCENARIO_EVENT_LOVE_MISSION_MESSAGE".Localize(mission?.DisplayCompTerms() ?? "0", _status.DisplayEventParameter())
            + (isMet ? "" : "\n" + "SCENARIO_EVENT_LOVE_MISSION_SHORT".Localize(need - _status.event_p)),
            CommonMessageBox.Type.OkCancel,
            Alignment.Center,
            okButtonText: isMet ? "SCENARIO_EVENT_LOVE_MISSION_CHALLENGE" : "SCENARIO_EVENT_LOVE_MISSION_ITEMS",
            cancelButtonText: "CLOSE");
        box.OnSelected += answer =>
        {
            if (answer != CommonMessageBox.Type.Ok)
                return;
            if (isMet)
                StartRoutine(CompleteMission(_next.mission_cd, ""));
            else
                OpenLoveItems();
        };
    }

    void OpenRouteMission()
    {
        var endA = Utility.CurrentRouteEndNameA(_mst, _status);
        var endB = Utility.CurrentRouteEndNameB(_mst, _status);
        var (needA, needB) = (_next.required_a_parameter, _next.required_b_parameter);
        var box = CommonMessageBox.Show(
            "SCENARIO_EVENT_ROUTE_MISSION_CONFIRM_MODAL_TITLE".Localize(),
            "SCENARIO_EVENT_ROUTE_MISSION_MESSAGE".Localize(endA, Grouped(needA), endB, Grouped(needB), _status.DisplayEventParameter()),
            CommonMessageBox.Type.OkCancelClose,
            Alignment.Center,
            okButtonText: "SCENARIO_EVENT_ROUTE_MISSION_CHOOSE_B",
            cancelButtonText: "SCENARIO_EVENT_ROUTE_MISSION_CHOOSE_A");
        box.OnSelected += answer =>
        {
            if (answer == CommonMessageBox.Type.Close)
                return;
            var (routeType, need, end) = answer == CommonMessageBox.Type.Ok
                ? (EventUserStatus.RouteTypeB, needB, endB)
                : (EventUserStatus.RouteTypeA, needA, endA);
            if (_status.event_p < need)
                ShowShortfall(end, need);
            else
                ConfirmRoute(routeType, end);
        };
    }

    void ShowShortfall(string end, int need)
    {
        var box = CommonMessageBox.Show(
            "SCENARIO_EVENT_ROUTE_MISSION_SHORT_TITLE".Localize(),
            "SCENARIO_EVENT_ROUTE_MISSION_SHORT_MESSAGE".Localize(end, Grouped(need - _status.event_p)),
            CommonMessageBox.Type.OkCancel,
            Alignment.Center,
            okButtonText: "SCENARIO_EVENT_LOVE_MISSION_ITEMS",
            cancelButtonText: "CLOSE");
        box.OnSelected += answer =>
        {
            if (answer == CommonMessageBox.Type.Ok)
                OpenLoveItems();
        };
    }

    void ConfirmRoute(string routeType, string end)
    {
        var box = CommonMessageBox.Show(
            "SCENARIO_EVENT_ROUTE_MISSION_REQUEST_MODAL_TITLE".Localize(),
            "SCENARIO_EVENT_ROUTE_MISSION_REQUEST_MODAL_MESSAGE".Localize(end),
            CommonMessageBox.Type.OkCancel,
            Alignment.Center,
            okButtonText: "SCENARIO_EVENT_ROUTE_MISSION_REQUEST_MODAL_BUTTON");
        box.OnSelected += answer =>
        {
            if (answer == CommonMessageBox.Type.Ok)
                StartRoutine(CompleteMission(_next.mission_cd, routeType));
        };
    }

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

    static string Grouped(int number) => number.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture);
}
