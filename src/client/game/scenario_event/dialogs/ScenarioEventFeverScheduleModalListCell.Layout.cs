/*
 * Builds one row of the fever schedule: both multiplier chips and both text lines are laid out
 * first, then SetUP fills them and hides what does not apply.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventFeverScheduleModalListCell
{
    public static Node Build(EventMst.ScenarioEvent.Fever fever)
    {
        // Both chips share one group of fixed size, because a multiplier cannot equal 2 and 3 at
        // once.
        var cell = Kit.View<ScenarioEventFeverScheduleModalListCell>(cell => Kit.Row(
                cell._mark = Kit.Group(
                        cell.icon2 = Kit.Chip(Kit.Text("SCENARIO_EVENT_FEVER_TIMES_2", size: 26).Bold().OneLine(), Theme.GoldPill).Named("Times2"),
                        cell.icon3 = Kit.Chip(Kit.Text("SCENARIO_EVENT_FEVER_TIMES_3", size: 26).Bold().OneLine(), Theme.PinkPill).Named("Times3"))
                    .Sized(96, 56),
                Kit.Column(
                        cell.text = Kit.Label(size: 26).Bold().OneLine().Align(Alignment.Left).Wide(460),
                        cell._note = Kit.Label(size: Theme.CaptionSize).Tinted(Theme.Muted).Align(Alignment.Left).Wide(460))
                    .Gap(4).Align(Alignment.Left).Grow())
            .Gap(16).Pad(14).Wide(Theme.DialogWidth - 64).Backed(Theme.Inset).Named($"Fever_{fever.event_fever_cd}"));
        // SetUP writes to the nodes assigned in the layout above, so it has to come after it.
        cell.SetUP(fever);
        return cell.Node;
    }
}
