namespace App.Event.ScenarioEvent;

public sealed partial class StoryProgressListViewCell
{
    const int Chapters = 3;

    public static StoryProgressListViewCell Build() => Kit.View<StoryProgressListViewCell>(cell => Kit.Group(
            cell._background = Kit.Box(Theme.Inset).Fill(),
            cell._currentBackground = Kit.Box(Theme.SelectedCard).Fill().Hidden(),
            Kit.Row(
                    Kit.Group(cell.routeImage = Kit.Picture(96, 96).Covering()).Sized(96, 96).Clipped(48),
                    Kit.Column(
                            Kit.Row(
                                cell.routeName = Kit.Label(size: 28).Serif().Bold().Tinted(Theme.Violet).OneLine().Align(Alignment.Left).Wide(260),
                                cell.Current(Kit.Chip("SCENARIO_EVENT_PROGRESS_CURRENT", Theme.PinkPill))).Gap(12),
                            cell.Current(Kit.Row([.. Enumerable.Range(1, Chapters).Select(cell.Step)]).Gap(6)),
                            cell.Ending(out cell.endClearImageA, out cell.notClearEndImageA, out cell.endNameA, "A"),
                            cell.Ending(out cell.endClearImageB, out cell.notClearEndImageB, out cell.endNameB, "B"))
                        .Gap(6).Align(Alignment.TopLeft))
                .Gap(16).Fill(14))
        .Clipped(Theme.Round));

    Node Current(Node node)
    {
        currentRouteAppielObjects.Add(node);
        return node;
    }

    Node Step(int chapter)
    {
        var step = Kit.Group(
                Kit.Box(Theme.Inset).Fill().Named("Off"),
                Kit.Box(Theme.PinkPill).Fill().Named("On").Hidden(),
                Kit.Label(size: 18).Showing($"{chapter}").Bold().OneLine())
            .Sized(32, 32).Clipped(16).Named($"Progress{chapter}");
        progressTexture.Add(step);
        return step;
    }

    Node Ending(out Node cleared, out Node notCleared, out CommonText name, string which) => Kit.Row(
            Kit.Group(
                    cleared = Kit.Icon("check", 28, Theme.Pink).Named("Cleared").Hidden(),
                    notCleared = Kit.Icon("lock", 28, Theme.Muted).Named("NotCleared"))
                .Sized(28, 28),
            name = Kit.Label(size: 24).OneLine().Align(Alignment.Left).Wide(360))
        .Gap(8).Named($"Ending{which}");
}
