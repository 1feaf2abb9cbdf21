namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventMypageRouteStatus
{
    const int Chapters = 3;

    public static ScenarioEventMypageRouteStatus Build() => Kit.View<ScenarioEventMypageRouteStatus>(panel => Kit.Row(
            Kit.Row([.. Enumerable.Range(1, Chapters).Select(panel.Step)]).Gap(6),
            Kit.Spacer(),
            panel.Ending(out panel.endClearImageA, out panel.notCurrentEndImageA, out panel.endNameA, "A"),
            panel.Ending(out panel.endClearImageB, out panel.notCurrentEndImageB, out panel.endNameB, "B"))
        .Gap(10).Wide(654).Named("RouteStatus"));

    Node Step(int chapter)
    {
        var step = Kit.Group(
                Kit.Box(Theme.Inset).Fill().Named("Off"),
                Kit.Box(Theme.PinkPill).Fill().Named("On").Hidden(),
                Kit.Label(size: 20).Showing($"{chapter}").Bold().OneLine())
            .Sized(40, 40).Clipped(20).Named($"Progress{chapter}");
        progressTexture.Add(step);
        return step;
    }

    Node Ending(out Node cleared, out Node notCleared, out CommonText name, string which) => Kit.Row(
            Kit.Group(
                    cleared = Kit.Icon("check", 26, Theme.Pink).Named("Cleared").Hidden(),
                    notCleared = Kit.Icon("lock", 26, Theme.Muted).Named("NotCleared"))
                .Sized(26, 26),
            name = Kit.Label(size: 22).Bold().OneLine().Align(Alignment.Left).Wide(180))
        .Gap(4).Named($"Ending{which}");
}
