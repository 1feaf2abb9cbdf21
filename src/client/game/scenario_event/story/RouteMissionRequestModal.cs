/*
 * Holds the chosen route type and a callback from SetUP until the player confirms, then passes the
 * type to that callback.
 */
namespace App.Event.ScenarioEvent;

/// <summary>The last word before an ending is taken: once chosen, the route cannot take the other.</summary>
public sealed partial class RouteMissionRequestModal : Modal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/RouteMissionRequestModal";

    Action<string>? _onConfirm;
    string seletcedRouteTypeCache = "";

    public void SetUP(string routeType, string endName, Action<string> onConfirm)
    {
        (seletcedRouteTypeCache, _onConfirm) = (routeType, onConfirm);
        submitButton.ButtonText!.Text = "SCENARIO_EVENT_ROUTE_MISSION_REQUEST_MODAL_BUTTON".Localize(endName);
        confirmText.Text = "SCENARIO_EVENT_ROUTE_MISSION_REQUEST_MODAL_MESSAGE".Localize(endName);
        announceText.Text = "SCENARIO_EVENT_ROUTE_MISSION_REQUEST_MODAL_DESCRIPTION".Localize(endName);
    }

    /// <summary>
    /// Input is blocked and the connecting display raised before closing, so no tap slips in
    /// between the modal and the callback's work. Nothing here undoes either, so that is left to
    /// what follows.
    /// </summary>
    public void OnClickConfirmButton()
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.ShowConnectingDisplay(displayBackground: false);
        Close();
        _onConfirm?.Invoke(seletcedRouteTypeCache);
    }
}
