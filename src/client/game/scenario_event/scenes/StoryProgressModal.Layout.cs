/*
 * Builds the progress dialog and the rows that go in it. Build makes the frame with blank points,
 * rank and list; SetUP then writes the two labels and adds one Row for each route. Row marks the
 * route being read and calls Ending twice, once for each of the route's endings.
 */
using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

public sealed partial class StoryProgressModal
{
    /// <summary>
    /// The list is empty here and scrolls once its rows pass 620 in height, so an event with many
    /// routes keeps the close button on the dialog.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<StoryProgressModal>("SCENARIO_EVENT_PROGRESS_TITLE", modal => Kit.Column(
        Kit.Row(
            Kit.Column(Kit.Caption("SCENARIO_EVENT_POINT_LABEL").OneLine(), modal._eventParameter = Kit.Label(size: 30).Bold().OneLine()).Gap(2).Wide(260),
            Kit.Column(Kit.Caption("SCENARIO_EVENT_RANK_LABEL").OneLine(), modal._rank = Kit.Label(size: 30).Bold().OneLine()).Gap(2).Wide(260)),
        Kit.Scroll(modal._rows = Kit.Column().Gap(12).Named("Routes")).TallUpTo(620).Wide(Theme.DialogWidth - 64),
        Kit.Button("CLOSE", ButtonLook.Negative, modal.Close).Wide(300)).Gap(20));

    /// <summary>
    /// A route counts as ended in "a" or "b" only if one clear entry matches both the route code
    /// and that letter: an entry for this route with "a" ticks the first ending and leaves the
    /// second locked.
    /// </summary>
    static Node Row(EventMst.ScenarioEvent mst, string route, EventUserStatus status, StoryList storyList)
    {
        // Several characters may share a route, and the first found lends its face; with none,
        // face "0" is shown.
        var chara = mst.event_chara.FirstOrDefault(chara => chara.event_route_cd == route);
        // The current route gives up width for its chapter chip: its name has 260 instead of 440.
        var isCurrent = route == status.event_route_cd;
        return Kit.Row(
                Kit.Group(Kit.Picture($"Story/Faces/{chara?.chara_cd ?? "0"}", 96, 96)).Sized(96, 96).Clipped(48),
                Kit.Column(
                        Kit.Row(
                            Kit.Label(size: 28).Showing(Utility.GetRouteName(mst, route)).Serif().Bold().Tinted(Theme.Violet).OneLine()
                                .Align(Alignment.Left).Wide(isCurrent ? 260 : 440),
                            isCurrent ? Kit.Chip(Kit.Label(size: Theme.CaptionSize).Showing(Progress(mst, status, storyList)), Theme.PinkPill) : Kit.Space(0)),
                        Ending(Utility.GetRouteEndNameA(mst, route), storyList.clear_chara_list.Any(clear => clear.event_route_cd == route && clear.route == "a")),
                        Ending(Utility.GetRouteEndNameB(mst, route), storyList.clear_chara_list.Any(clear => clear.event_route_cd == route && clear.route == "b")))
                    .Gap(6).Align(Alignment.TopLeft))
            .Gap(16).Pad(14).Wide(Theme.DialogWidth - 64).Backed(isCurrent ? Theme.SelectedCard : Theme.Inset).Named($"Progress_{route}");
    }

    /// <summary>
    /// The name is shown whether or not the ending is cleared; the icon and the colours alone tell
    /// the two apart.
    /// </summary>
    static Node Ending(string name, bool isCleared) => Kit.Row(
            Kit.Icon(isCleared ? "check" : "lock", 28, isCleared ? Theme.Pink : Theme.Muted),
            Kit.Label(size: 24).Showing(name).Tinted(isCleared ? Theme.Ink : Theme.Muted).OneLine().Align(Alignment.Left).Wide(360))
        .Gap(8);
}
