using App.Event.CollectEvent.UserCollectEvent;
using UserStatus = App.Event.CollectEvent.UserCollectEvent.UserStatus;

namespace App.Event.CollectEvent;

public sealed partial class CollectEventChangePartnerController
{
    const float CardWidth = 702;

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<CollectEventChangePartnerController>(scene =>
    [
        Kit.Backdrop("Event/Collect/stages/beach_night"),
        Kit.Box(Theme.Cover),
        Kit.Scroll(scene._routes = Kit.Column(
                    Kit.Text("COLLECT_EVENT_CHANGE_PARTNER_LEAD", size: 26).Light().Wide(CardWidth - 40))
                .Pad(new Edges(0, 24)).Named("Routes"))
            .Fill(MenuScreen.BetweenBars),
        ForemostCanvasController.Build(),
    ]);

    /// <summary>One partner: his picture, how far his stages are played, and the way to choose him.</summary>
    Node RouteCard(CollectMst.Route route, UserStatus.TouchRoute? reached)
    {
        var stage = CollectEventScreen.StageOf(route, reached);
        var progress = reached?.clear_flg == true
            ? "COLLECT_EVENT_CHANGE_PARTNER_COMPLETE".Localize()
            : "COLLECT_EVENT_CHANGE_PARTNER_PROGRESS".Localize(stage?.stage_no ?? 1, route.stage_list.Count, stage?.stage_name ?? "");
        var isCurrent = _status.touch_select_route_cd == route.route_cd;
        return Kit.Row(
                Kit.Group(Kit.Picture($"Event/Collect/routes/{route.chara_cd}", 220, 300)).Sized(220, 300).Clipped(18),
                Kit.Column(
                        Kit.Label(size: 34).Showing(route.route_name).Serif().Bold().OneLine().Tinted(Theme.Violet).Align(Alignment.Left).Wide(420),
                        Kit.Label(size: 26).Showing(progress).Bold().Tinted(reached?.clear_flg == true ? Theme.Amber : Theme.Pink)
                            .Align(Alignment.Left).Wide(420).Named("Progress"),
                        Kit.Label(size: 24).Showing(stage?.voice_text.Replace("%NAME%", UserConfig.GetPlayerName("")) ?? "").Align(Alignment.Left).Wide(420),
                        isCurrent
                            ? Kit.Chip("COLLECT_EVENT_CHANGE_PARTNER_CURRENT", Theme.GoldPill)
                            : Kit.Button("COLLECT_EVENT_CHANGE_PARTNER_CHOOSE", ButtonLook.Normal, () => Choose(route))
                                .Wide(300).Named($"Choose{route.chara_cd}").Node)
                    .Gap(12).Align(Alignment.TopLeft))
            .Gap(20).Pad(18).Wide(CardWidth).Backed(Theme.Panel).Named($"Route{route.chara_cd}");
    }
}
