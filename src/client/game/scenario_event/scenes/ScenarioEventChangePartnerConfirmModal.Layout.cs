/*
 * Builds the dialog that asks the player to confirm a change of partner, keeping the nodes that
 * SetUP fills and wiring the decide button to the request in OnClickPositive.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventChangePartnerConfirmModal
{
    /// <summary>
    /// SetUP destroys this group's children before adding the new thumbnail, so nothing lasting can
    /// be placed inside it.
    /// </summary>
    Node routeImage = null!;
    CommonText routeNameText = null!;
    CommonText messageText = null!;
    /// <summary>
    /// The text is fixed here; SetUP only switches the node by whether the player's event_route_cd
    /// is empty.
    /// </summary>
    Node warningText = null!;

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ScenarioEventChangePartnerConfirmModal>("SCENARIO_EVENT_CHANGE_PARTNER_CONFIRM_TITLE", modal => Kit.Column(
        modal.routeImage = Kit.Group().Sized(200, 270).Named("RouteImage"),
        modal.routeNameText = Kit.Label(size: 32).Serif().Bold().Tinted(Theme.Violet).OneLine(),
        modal.messageText = Kit.Label(size: 26).Wide(Theme.DialogWidth - 80),
        modal.warningText = Kit.Text("SCENARIO_EVENT_CHANGE_PARTNER_WARNING", size: 24).Tinted(Theme.Pink).Wide(Theme.DialogWidth - 80).Named("Warning"),
        Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative, () => modal.Close()).Wide(240).Named("CancelPartner"),
                Kit.Button("SCENARIO_EVENT_CHANGE_PARTNER_DECIDE", ButtonLook.Important, modal.OnClickPositive).Wide(280).Named("DecidePartner"))
            .Gap(Theme.Gap)).Gap(18));
}
