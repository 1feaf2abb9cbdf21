/*
 * Builds the scene's nodes, filling UiContainer and _headerRoot before the scene is handed out,
 * because SetUpHeaderUi and OpenMenu use them without a null check.
 */
namespace App.Event.LiveEvent.Common.Components;

public sealed partial class LiveEventScene
{
    public static LiveEventScene Build() => Kit.View<LiveEventScene>(scene =>
    {
        var dialogs = ForemostCanvasController.Build();
        scene.UiContainer = new(dialogs.Require<ForemostCanvasController>());
        scene._headerRoot = Kit.Group().Named("EventHeader").Attach(new DrawLayer { Order = DrawOrder.HeaderFooter });
        return Kit.Group(scene._headerRoot, dialogs).Named(nameof(LiveEventScene));
    });
}
