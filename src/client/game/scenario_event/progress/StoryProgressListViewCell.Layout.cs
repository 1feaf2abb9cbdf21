/*
 * Lays out one route's row: a round picture beside the name, the chapter steps and the two
 * endings. Nodes meant only for the route being read pass through Current, which collects them for
 * UpdateContent to switch on and off. The two backgrounds fill the same pill, and the selected one
 * starts hidden.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class StoryProgressListViewCell
{
    public static StoryProgressListViewCell Build() => Kit.View<StoryProgressListViewCell>(cell => Kit.Group(
            cell._background = Kit.Box(Theme.Inset with { Corners = Theme.Round }).Fill(),
            cell._currentBackground = Kit.Box(Theme.SelectedRow).Fill().Hidden(),
            Kit.Row(
                    Kit.Group(cell.routeImage = Kit.Picture(96, 96).Covering()).Sized(96, 96).Clipped(48),
                    Kit.Column(
                            cell.routeName = Kit.Label(size: 28).Serif().Bold().Tinted(Theme.Violet).OneLine().Align(Alignment.Left).Wide(260),
                            cell.Current(ScenarioEventMypageRouteStatus.Steps(cell.progressTexture, 32)),
                            ScenarioEventMypageRouteStatus.Ending(out cell.endClearImageA, out cell.notClearEndImageA, out cell.endNameA, "A", 28, 360),
                            ScenarioEventMypageRouteStatus.Ending(out cell.endClearImageB, out cell.notClearEndImageB, out cell.endNameB, "B", 28, 360))
                        .Gap(6).Align(Alignment.TopLeft))
                .Gap(16).Align(Alignment.Left).Fill(new Edges(48, 14, 24, 14)),
            // The tag stands in the pill's top right, clear of its curve, so the row keeps its place when it shows.
            cell.Current(Kit.Chip("SCENARIO_EVENT_PROGRESS_CURRENT", Theme.PinkPill).At(Alignment.TopRight, 64, 22)))
        .Clipped(Theme.Round));

    /// <summary>
    /// Registers the node and hands it back, so a call can wrap a node in place within the tree. A
    /// node added without it would keep showing on the rows of other routes.
    /// </summary>
    Node Current(Node node)
    {
        currentRouteAppielObjects.Add(node);
        return node;
    }
}
