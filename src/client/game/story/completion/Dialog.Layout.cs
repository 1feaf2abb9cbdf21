/*
 * Builds the result dialog: a header, a progress gauge, a stack of information views that share
 * one area, and a button that calls onNext. Build assigns each view to its field, so the rest of
 * the class can reach them, and stores the context and the API component last.
 */
namespace App.StoryScene.TicketComplete.Views;

public sealed partial class Dialog
{
    /// <summary>
    /// Heights are stacked up from the bottom: button, touch target, gap, then gauge. Moving
    /// ButtonY therefore moves the gauge and the pages with it.
    /// </summary>
    const float GaugeY = ResultKit.ButtonY + Theme.TouchTarget + Theme.Gap;
    /// <summary>
    /// The inset that keeps the information views clear of the gauge, with 16 to spare.
    /// </summary>
    const float PagesY = GaugeY + ProgressionGauge.Height + 16;

    public static Dialog Build(SceneContext context, Action onNext) => Kit.View<Dialog>(dialog => Kit.Group(
            dialog._header = Header.Build(context),
            dialog._gauge = ProgressionGauge.Build().At(Alignment.Bottom, 0, GaugeY),
            Kit.Group(
                dialog._missionRewardView = MissionRewardView.Build(context),
                dialog._routeClearView = RouteClearItemView.Build(context),
                dialog._bothRouteClearView = RouteClearItemView.Build(context),
                dialog._lovePointView = LovePointView.Build(context),
                dialog._savePremiumStoryView = SavePremiumStoryView.Build(context),
                dialog._stillView = StillView.Build(context),
                dialog._letterView = LetterView.Build(context),
                dialog._povView = PovView.Build(context),
                dialog._releaseMusicView = ReleaseMusicView.Build(context),
                dialog._routeAppealView = RouteAppealView.Build(context),
                dialog._clearRewardView = ClearRewardView.Build(context),
                dialog._routeView = RouteView.Build(context),
                dialog._outlineView = OutlineView.Build(context)).Fill(new Edges(0, 0, 0, PagesY)).Named("Information"),
            dialog._nextButton = Kit.Button("", ButtonLook.Normal, onNext).Throttled(ButtonTimeSpan.None)
                .Wide(460).At(Alignment.Bottom, 0, ResultKit.ButtonY).Named("ResultNext"))
        .Named("Result"))
        .Set(dialog => (dialog._sceneContext, dialog._storySpecialApi) = (context, dialog.Having<Apis.StorySpecial>()));
}
