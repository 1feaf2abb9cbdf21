/*
 * Builds the final confirmation with its message, warning and submit button left blank, since all
 * three name the chosen ending and are written by SetUP. Cancel closes it without calling anything
 * back.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class RouteMissionRequestModal
{
    /// <summary>
    /// Made with an empty text; SetUP writes the ending's name into it.
    /// </summary>
    CommonButton submitButton = null!;
    CommonText confirmText = null!;
    CommonText announceText = null!;

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<RouteMissionRequestModal>("SCENARIO_EVENT_ROUTE_MISSION_REQUEST_MODAL_TITLE", modal => Kit.Column(
        modal.confirmText = Kit.Label(size: 28).Bold().Wide(Theme.DialogWidth - 80),
        modal.announceText = Kit.Label(size: 24).Tinted(Theme.Pink).Wide(Theme.DialogWidth - 80),
        Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative, () => modal.Close()).Wide(240).Named("CancelRoute"),
                modal.submitButton = Kit.Button("", ButtonLook.Important, modal.OnClickConfirmButton).Wide(300).Named("SubmitRoute"))
            .Gap(Theme.Gap)).Gap(20));
}
