namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventChangePartnerController
{
    const float CardWidth = 702;

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<ScenarioEventChangePartnerController>(scene =>
    [
        Kit.Backdrop("Event/Scenario/hub"),
        Kit.Box(Theme.Cover),
        Kit.Scroll(scene._routes = Kit.Column(
                    Kit.Text("SCENARIO_EVENT_CHANGE_PARTNER_LEAD", size: 26).Light().Wide(CardWidth - 40),
                    Kit.Button("SCENARIO_EVENT_PROGRESS_BUTTON", ButtonLook.Blue, scene.OnClickProgress).Wide(300).Named("Progress"))
                .Pad(new Edges(0, 24)).Named("Routes"))
            .Fill(MenuScreen.BetweenBars),
        ForemostCanvasController.Build(),
    ]);

    /// <summary>One partner: his picture, the route's name and teaser, his line, and the way to choose him.</summary>
    Node RouteCard(EventMst.ScenarioEvent.EventChara chara, IEnumerable<string> clearedEndings)
    {
        var line = chara.FindMissionVoice("route_select")?.message_text ?? "";
        var endings = Kit.Row([.. clearedEndings.Select(ending =>
            Kit.Chip(Kit.Label(size: Theme.CaptionSize).Showing(
                "SCENARIO_EVENT_CHANGE_PARTNER_CLEARED".Localize(Utility.GetRouteEndName(_mst, chara.event_route_cd, ending))),
                Theme.GoldPill))]).Gap(12);
        return Kit.Row(
                Kit.Group(Kit.Picture($"Event/Scenario/routes/{chara.chara_cd}", 220, 300)).Sized(220, 300).Clipped(18),
                Kit.Column(
                        Kit.Label(size: 34).Showing(Utility.GetRouteName(_mst, chara.event_route_cd)).Serif().Bold().OneLine()
                            .Tinted(Theme.Violet).Align(Alignment.Left).Wide(420),
                        Kit.Label(size: 26).Showing($"「{chara.route_title}」").Bold().Align(Alignment.Left).Wide(420),
                        Kit.Label(size: 24).Showing(chara.preview).Align(Alignment.Left).Wide(420),
                        Kit.Label(size: 24).Showing(line).Tinted(Theme.Pink).Align(Alignment.Left).Wide(420),
                        endings,
                        Kit.Button("SCENARIO_EVENT_CHANGE_PARTNER_CHOOSE", ButtonLook.Normal, () => Choose(chara))
                            .Wide(300).Named($"Choose{chara.chara_cd}"))
                    .Gap(10).Align(Alignment.TopLeft))
            .Gap(20).Pad(18).Wide(CardWidth).Backed(Theme.Panel).Named($"Route{chara.chara_cd}");
    }
}
