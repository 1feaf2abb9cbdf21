using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

/// <summary>
/// The fork of a route: the two endings with the points each asks, then a look at the one chosen, from which she goes
/// on to it, or, short of points, to the love items; or back to choose again.
/// </summary>
public sealed partial class RouteMissionConfirmModal : Modal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/RouteMissionConfirmModal";

    public enum MissionPathCase { BOTH_CLEAR = 0, A_CANNOT_CLEAR = 1, B_CANNOT_CLEAR = 2, BOTH_CANNOT_CLEAR = 3 }

    Action<string>? _onRoute;
    Action? _onItems;
    (string A, string B) _endNames;
    (int A, int B) _required;
    int _eventParameter;
    string _charaCd = "";
    string seletcedRouteTypeCache = "";

    public static MissionPathCase PathCase(int eventParameter, int requiredA, int requiredB) => (eventParameter >= requiredA, eventParameter >= requiredB) switch
    {
        (true, true) => MissionPathCase.BOTH_CLEAR,
        (false, true) => MissionPathCase.A_CANNOT_CLEAR,
        (true, false) => MissionPathCase.B_CANNOT_CLEAR,
        _ => MissionPathCase.BOTH_CANNOT_CLEAR,
    };

    /// <summary>What the select face says: each ending, and for one out of reach, how many points are missing.</summary>
    public static string ContentsText(MissionPathCase path, string endA, string endB, int shortA, int shortB) => path switch
    {
        MissionPathCase.BOTH_CLEAR => "SCENARIO_EVENT_ROUTE_MISSION_CONFIRM_MODAL_CONTENTS_CASE_BOTH_CLEAR".Localize(endA, endB),
        MissionPathCase.A_CANNOT_CLEAR => "SCENARIO_EVENT_ROUTE_MISSION_CONFIRM_MODAL_CONTENTS_CASE_A_CANNOT_CLEAR".Localize(endA, shortA, endB),
        MissionPathCase.B_CANNOT_CLEAR => "SCENARIO_EVENT_ROUTE_MISSION_CONFIRM_MODAL_CONTENTS_CASE_B_CANNOT_CLEAR".Localize(endA, endB, shortB),
        _ => "SCENARIO_EVENT_ROUTE_MISSION_CONFIRM_MODAL_CONTENTS_CASE_BOTH_CANNOT_CLEAR".Localize(endA, shortA, endB, shortB),
    };

    public void SetUP(EventMst.ScenarioEvent mst, EventUserStatus status, int requiredA, int requiredB, Action<string> onRoute, Action onItems)
    {
        (_onRoute, _onItems) = (onRoute, onItems);
        _endNames = (Utility.CurrentRouteEndNameA(mst, status), Utility.CurrentRouteEndNameB(mst, status));
        (_required, _eventParameter, _charaCd) = ((requiredA, requiredB), status.event_p, status.chara_cd);
        ShowSelect();
    }

    void ShowSelect()
    {
        SetTitle("SCENARIO_EVENT_ROUTE_MISSION_CONFIRM_MODAL_TITLE".Localize());
        selectContents.SetActive(true);
        peepingContents.SetActive(false);
        var path = PathCase(_eventParameter, _required.A, _required.B);
        confirmContentsText.Text = ContentsText(path, _endNames.A, _endNames.B,
            Math.Max(_required.A - _eventParameter, 0), Math.Max(_required.B - _eventParameter, 0));
        _requiredAText.Text = "SCENARIO_EVENT_ROUTE_MISSION_REQUIRED".Localize($"{_required.A:#,0}");
        _requiredBText.Text = "SCENARIO_EVENT_ROUTE_MISSION_REQUIRED".Localize($"{_required.B:#,0}");
    }

    public void OnClickRootSelectButton(string routeType)
    {
        seletcedRouteTypeCache = routeType;
        selectContents.SetActive(false);
        peepingContents.SetActive(true);
        var (end, need) = routeType == EventUserStatus.RouteTypeA ? (_endNames.A, _required.A) : (_endNames.B, _required.B);
        var isShort = _eventParameter < need;
        moveToEventParameterButton.Node.SetActive(isShort);
        peepingRouteButton.Node.SetActive(!isShort);
        _peepingName.Text = end;
        _peepingNote.Text = isShort
            ? "SCENARIO_EVENT_ROUTE_MISSION_SHORT_MESSAGE".Localize(end, $"{need - _eventParameter:#,0}")
            : "SCENARIO_EVENT_ROUTE_MISSION_PEEPING_READY".Localize(end);
        foreach (var old in peepingImage.Children.ToList())
            old.DestroyNow();
        peepingImage.Add(RouteCard(_charaCd));
    }

    public void OnClickPeepingBackButton() => ShowSelect();

    public void OnClickPeepingRouteButton()
    {
        Close();
        _onRoute?.Invoke(seletcedRouteTypeCache);
    }

    public void OnClickMoveToEventParameterButton()
    {
        Close();
        _onItems?.Invoke();
    }
}
