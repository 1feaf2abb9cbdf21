/*
 * Builds the dialog registered under TemplatePath: an empty column in a scroll area that SetUP
 * fills with a row per fever, the note it shows when there are none, and a close button.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventFeverScheduleModal
{
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ScenarioEventFeverScheduleModal>("SCENARIO_EVENT_FEVER_SCHEDULE_TITLE", modal => Kit.Column(
        Kit.Scroll(modal.feverScheduleModalList = Kit.Column().Gap(12).Named("Fevers")).TallUpTo(640).Wide(Theme.DialogWidth - 64),
        modal._empty = Kit.Text("SCENARIO_EVENT_FEVER_SCHEDULE_EMPTY", size: 26).Tinted(Theme.Muted).Named("NoFever"),
        Kit.Button("CLOSE", ButtonLook.Negative, modal.Close).Wide(300)).Gap(20));
}
