/*
 * A message bubble that is built hidden and only switched on and off, so one instance can be shown
 * again after it was closed. The creator fills in Message, then calls Show; the close button leads
 * to Close.
 */
namespace App.Event.CollectEvent;

/// <summary>A bubble that says how collect items are to be had on this screen.</summary>
public sealed class CollectEventCollectItemAppielPopup : Component
{
    public const string TemplatePath = "CollectEvent/Prefabs/CollectItemAppielPopup";

    public Label Message { get; private set; } = null!;

    public Action<CollectEventCollectItemAppielPopup>? CloseCallback { get; set; }

    /// <summary>
    /// No condition counts as true. A false one leaves the bubble as it is and does not hide one
    /// already showing.
    /// </summary>
    public void Show(Func<bool>? conditions = null)
    {
        if (conditions?.Invoke() ?? true)
            Node.SetActive(true);
    }

    public void Close()
    {
        Node.SetActive(false);
        // Runs after hiding, so the callback finds the bubble already inactive.
        CloseCallback?.Invoke(this);
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.View<CollectEventCollectItemAppielPopup>(popup => Kit.Row(
            popup.Message = Kit.Label(size: 24).Align(Alignment.Left).Grow(),
            Kit.Tappable(Kit.Group(Kit.Icon("close", 36, Theme.Violet)), popup.Close)
                .Sized(Theme.TouchTarget, Theme.TouchTarget).Named("Close"))
        .Gap(0).Pad(new Edges(20, 6, 0, 6)).Backed(Theme.Card).Wide(372)).Hidden();
}
