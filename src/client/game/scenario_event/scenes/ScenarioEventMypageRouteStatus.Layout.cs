/*
 * Builds the route panel's nodes and leaves the changing ones in fields that SetUP writes to
 * later. Steps appends each lamp to the list it is given, while Ending hands back its two icons
 * and its label through out parameters. Until SetUP runs, the panel shows nothing as read: the
 * lamps' "On" boxes and the check icons are hidden and the locks show.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventMypageRouteStatus
{
    /// <summary>
    /// SetUP passes the number of lamps to ProgressIndex as its upper limit, so with 3 a status of
    /// "4" falls back to the first lamp.
    /// </summary>
    const int Chapters = 3;

    public static ScenarioEventMypageRouteStatus Build() => Kit.View<ScenarioEventMypageRouteStatus>(panel => Kit.Row(
            Steps(panel.progressTexture, 40),
            Kit.Spacer(),
            Ending(out panel.endClearImageA, out panel.notCurrentEndImageA, out panel.endNameA, "A", 26, 180),
            Ending(out panel.endClearImageB, out panel.notCurrentEndImageB, out panel.endNameB, "B", 26, 180))
        .Gap(10).Wide(654).Named("RouteStatus"));

    /// <summary>A lamp for each chapter, lit up to the one being read; the lamps go into <paramref name="steps"/>.</summary>
    internal static Node Steps(List<Node> steps, float size) => Kit.Row([.. Enumerable.Range(1, Chapters).Select(chapter =>
    {
        // SetUP finds the lit box by the name "On", so the two must change together.
        var step = Kit.Group(
                Kit.Box(Theme.Inset).Fill().Named("Off"),
                Kit.Box(Theme.PinkPill).Fill().Named("On").Hidden(),
                Kit.Label(size: size / 2).Showing($"{chapter}").Bold().OneLine())
            .Sized(size, size).Clipped(size / 2).Named($"Progress{chapter}");
        // Added in chapter order, because SetUP lights lamps by index: index 0 is chapter 1.
        steps.Add(step);
        return step;
    })]).Gap(6);

    /// <summary>One of the route's endings: its name, marked read or still locked.</summary>
    internal static Node Ending(out Node cleared, out Node notCleared, out CommonText name, string which, float iconSize, float nameWidth) => Kit.Row(
            Kit.Group(
                    cleared = Kit.Icon("check", iconSize, Theme.Pink).Named("Cleared").Hidden(),
                    notCleared = Kit.Icon("lock", iconSize, Theme.Muted).Named("NotCleared"))
                .Sized(iconSize, iconSize),
            name = Kit.Label(size: iconSize - 4).Bold().OneLine().Align(Alignment.Left).Wide(nameWidth))
        .Gap(4).Named($"Ending{which}");
}
