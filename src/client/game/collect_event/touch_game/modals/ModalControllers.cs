/*
 * Creates the controllers of the touch game's dialogs on its own node and hands each the canvas it
 * shows them on; the reward dialog also gets the bonus loader.
 */
namespace App.Event.CollectEvent;

/// <summary>The touch game's dialogs, in one place.</summary>
public sealed class ModalControllers : Component
{
    public BulkTouchModalController BulkTouchModal { get; private set; } = null!;
    public ConfirmQuitModalController ConfirmQuitModal { get; private set; } = null!;
    public TouchGameGuideModalController GuideModal { get; private set; } = null!;
    public TouchGameResultModalController ResultModal { get; private set; } = null!;
    public TouchGameRewardModalController RewardModal { get; private set; } = null!;

    /// <summary>
    /// The properties are null until this has run. Call it once: a second call would add another
    /// set of controllers, and listeners subscribed to the first set would not hear the new ones.
    /// </summary>
    public void Setup(ForemostCanvasController canvas, BonusDataLoader loader)
    {
        (BulkTouchModal = Node.Add<BulkTouchModalController>()).Setup(canvas);
        (ConfirmQuitModal = Node.Add<ConfirmQuitModalController>()).Setup(canvas);
        (GuideModal = Node.Add<TouchGameGuideModalController>()).Setup(canvas);
        (ResultModal = Node.Add<TouchGameResultModalController>()).Setup(canvas);
        (RewardModal = Node.Add<TouchGameRewardModalController>()).Setup(canvas, loader);
    }
}
