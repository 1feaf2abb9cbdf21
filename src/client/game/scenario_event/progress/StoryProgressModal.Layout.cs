/*
 * Lays out the progress dialog: points and rank side by side, the route list and a close button.
 * Open instantiates it by TemplatePath, under which Build is registered, and SetUP then fills it
 * and lowers _listArea when there are at most two routes.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class StoryProgressModal
{
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<StoryProgressModal>("SCENARIO_EVENT_PROGRESS_TITLE", modal => Kit.Column(
        Kit.Row(
            Kit.Column(Kit.Caption("SCENARIO_EVENT_POINT_LABEL").OneLine(), modal.eventParameterText = Kit.Label(size: 30).Bold().OneLine()).Gap(2).Wide(260),
            Kit.Column(Kit.Caption("SCENARIO_EVENT_RANK_LABEL").OneLine(), modal.rankText = Kit.Label(size: 30).Bold().OneLine()).Gap(2).Wide(260)),
        modal._listArea = Kit.Group(modal.listView = Kit.List(new StoryProgressListViewController(), StoryProgressListViewCell.Build, sides: 18, spacing: 12))
            .Sized(Theme.DialogWidth - 28, ListHeight).Named("Routes"),
        Kit.Button("CLOSE", ButtonLook.Negative, modal.Close).Wide(300)).Gap(20));
}
