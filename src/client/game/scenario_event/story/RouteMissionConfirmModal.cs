/*
 * Keeps the figures given to SetUP and moves between two faces with them. ShowSelect compares the
 * points with both requirements and writes the choice; OnClickRootSelectButton remembers the
 * ending tapped and shows its preview. From there the player goes back to ShowSelect, or the modal
 * closes and calls one of the two callbacks. SetUP must run first, since the faces and callbacks
 * draw on what it stores.
 */
using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

/// <summary>
/// The fork of a route: the two endings with the points each asks, then a look at the one chosen, from which she goes
/// on to it, or, short of points, to the love items; or back to choose again.
/// </summary>
public sealed partial class RouteMissionConfirmModal : Modal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/RouteMissionConfirmModal";

    /// <summary>
    /// The values add up: 1 for A out of reach, 2 for B, and 3 for both.
    /// </summary>
    public enum MissionPathCase { BOTH_CLEAR = 0, A_CANNOT_CLEAR = 1, B_CANNOT_CLEAR = 2, BOTH_CANNOT_CLEAR = 3 }

    // The route buttons' faces once their requirement is met; a face once set stays for later openings.
    static readonly Face routeSweetOkSprite = new(null, ButtonLook.Normal.Face);
    static readonly Face routePremiumOkSprite = new(null, ButtonLook.Important.Face);

    Action<string>? _onRoute;
    Action? _onItems;
    (string A, string B) _endNames;
    (int A, int B) _required;
    /// <summary>
    /// The points as they stood at SetUP; later changes to the status do not reach an open modal.
    /// </summary>
    int _eventParameter;
    EventMst.ScenarioEvent? _mst;
    PackageDataRequest? _package;
    string _missionCd = "";
    /// <summary>
    /// Set by a tap on an ending and handed to _onRoute when she goes on.
    /// </summary>
    string seletcedRouteTypeCache = "";

    /// <summary>
    /// Having exactly the required points is enough. With 300 points against 200 for A and 500 for
    /// B, the pair is (true, false), which gives B_CANNOT_CLEAR.
    /// </summary>
    public static MissionPathCase PathCase(int eventParameter, int requiredA, int requiredB) => (eventParameter >= requiredA, eventParameter >= requiredB) switch
    {
        (true, true) => MissionPathCase.BOTH_CLEAR,
        (false, true) => MissionPathCase.A_CANNOT_CLEAR,
        (true, false) => MissionPathCase.B_CANNOT_CLEAR,
        _ => MissionPathCase.BOTH_CANNOT_CLEAR,
    };

    /// <summary>What the select face says: each ending, and for one out of reach, how many points are missing.</summary>
    public static string ContentsText(MissionPathCase path, string endA, string endB, int shortfallA, int shortfallB)
    {
        // A shortfall is zero or negative for an ending within reach, but such a number is not put
        // in the text. With 300 points against 200 and 500 the shortfalls are -100 and 200, and
        // B_CANNOT_CLEAR uses only the 200.
        var (shortA, shortB) = (Grouped(shortfallA), Grouped(shortfallB));
        return path switch
        {
            MissionPathCase.BOTH_CLEAR => "SCENARIO_EVENT_ROUTE_MISSION_CONFIRM_MODAL_CONTENTS_CASE_BOTH_CLEAR".Localize(endA, endB),
            MissionPathCase.A_CANNOT_CLEAR => "SCENARIO_EVENT_ROUTE_MISSION_CONFIRM_MODAL_CONTENTS_CASE_A_CANNOT_CLEAR".Localize(endA, shortA, endB),
            MissionPathCase.B_CANNOT_CLEAR => "SCENARIO_EVENT_ROUTE_MISSION_CONFIRM_MODAL_CONTENTS_CASE_B_CANNOT_CLEAR".Localize(endA, endB, shortB),
            _ => "SCENARIO_EVENT_ROUTE_MISSION_CONFIRM_MODAL_CONTENTS_CASE_BOTH_CANNOT_CLEAR".Localize(endA, shortA, endB, shortB),
        };
    }

    /// <summary>
    /// Groups thousands with the language's own separator, and still writes 0 as "0".
    /// </summary>
    static string Grouped(int value) => value.ToString("#,0", LanguageManager.Culture);

    /// <param name="package">The event's picture package, which holds the preview of each ending.</param>
    public void SetUP(
        EventMst.ScenarioEvent mst, EventUserStatus status, string missionCd, int requiredA, int requiredB, PackageDataRequest? package,
        Action<string> onRoute, Action onItems)
    {
        (_onRoute, _onItems) = (onRoute, onItems);
        _endNames = (Utility.CurrentRouteEndNameA(mst, status), Utility.CurrentRouteEndNameB(mst, status));
        (_required, _eventParameter) = ((requiredA, requiredB), status.event_p);
        (_mst, _package, _missionCd) = (mst, package, missionCd);
        ShowSelect();
    }

    /// <summary>
    /// Runs at SetUP and at each return from the preview, so it resets everything the peeping face
    /// changed: the visible face, the picture and the title.
    /// </summary>
    void ShowSelect()
    {
        selectContents.SetActive(true);
        peepingContents.SetActive(false);
        // Dropped so that the next look does not open on the ending seen before.
        peepingImage.Texture = null;
        SetTitle("SCENARIO_EVENT_ROUTE_MISSION_CONFIRM_MODAL_TITLE".Localize());
        var path = PathCase(_eventParameter, _required.A, _required.B);
        // A is within reach in just these two cases. The line below does the same for B, and an
        // ending out of reach keeps the face its button has.
        if (path is MissionPathCase.BOTH_CLEAR or MissionPathCase.B_CANNOT_CLEAR) routeSweetOkSprite.ShowOn(confirmButtonA.TargetGraphic);
        if (path is MissionPathCase.BOTH_CLEAR or MissionPathCase.A_CANNOT_CLEAR) routePremiumOkSprite.ShowOn(confirmButtonB.TargetGraphic);
        confirmContentsText.Text = ContentsText(path, _endNames.A, _endNames.B, _required.A - _eventParameter, _required.B - _eventParameter);
        _requiredAText.Text = "SCENARIO_EVENT_ROUTE_MISSION_REQUIRED".Localize(Grouped(_required.A));
        _requiredBText.Text = "SCENARIO_EVENT_ROUTE_MISSION_REQUIRED".Localize(Grouped(_required.B));
    }

    /// <summary>
    /// Any type other than RouteTypeA is handled as B. An ending short of points is shown too, with
    /// the way to the items in place of the way on.
    /// </summary>
    public void OnClickRootSelectButton(string routeType)
    {
        seletcedRouteTypeCache = routeType;
        selectContents.SetActive(false);
        peepingContents.SetActive(true);
        var (end, need) = routeType == EventUserStatus.RouteTypeA ? (_endNames.A, _required.A) : (_endNames.B, _required.B);
        // Agrees with PathCase at the border: with 500 needed, 500 points are enough and 499 are
        // one short.
        var isShort = _eventParameter < need;
        moveToEventParameterButton.Node.SetActive(isShort);
        peepingRouteButton.Node.SetActive(!isShort);
        _peepingName.Text = end;
        _peepingNote.Text = isShort
            ? "SCENARIO_EVENT_ROUTE_MISSION_SHORT_MESSAGE".Localize(end, Grouped(need - _eventParameter))
            : "SCENARIO_EVENT_ROUTE_MISSION_PEEPING_READY".Localize(end);
        // The file is picked by mission code and route type. Without a package the frame stays
        // empty and the rest of the face still works.
        if (_package != null && _mst != null)
            AssetsLoader.LoadTexture(_package, _mst, peepingImage, $"scenes/mission/{_missionCd}_{routeType}.jpg", this);
    }

    public void OnClickPeepingBackButton() => ShowSelect();

    public void OnClickPeepingRouteButton()
    {
        // Closed before the callback runs, so that whatever it opens does not meet this modal
        // still on screen.
        Close();
        _onRoute?.Invoke(seletcedRouteTypeCache);
    }

    public void OnClickMoveToEventParameterButton()
    {
        Close();
        _onItems?.Invoke();
    }
}
