/*
 * Builds the scene's node tree: a header root, empty until SetUpHeaderUI fills it, and the dialog
 * canvas on which ShowMenuModal opens the menu. Both are assigned here because those methods use
 * them without a null check.
 */
namespace App.Event.CollectEvent;

public sealed partial class CollectEventScene
{
    /// <summary>A screen without a sound player leaves the music as it is.</summary>
    public static CollectEventScene Build(CollectEventSoundPlayer? soundPlayer = null) => Kit.View<CollectEventScene>(scene =>
    {
        var dialogs = ForemostCanvasController.Build();
        scene.UIContainer = new(dialogs.Require<ForemostCanvasController>());
        scene._headerRoot = Kit.Group().Named("EventHeader").Attach(new DrawLayer { Order = DrawOrder.HeaderFooter });
        var root = Kit.Group(scene._headerRoot, dialogs).Named(nameof(CollectEventScene));
        if (soundPlayer != null)
            scene.SoundPlayer = root.Attach(soundPlayer);
        return root;
    });
}
