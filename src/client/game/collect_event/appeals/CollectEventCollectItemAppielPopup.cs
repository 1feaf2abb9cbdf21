namespace App.Event.CollectEvent;

/// <summary>A bubble that says how collect items are to be had on this screen.</summary>
public sealed class CollectEventCollectItemAppielPopup : Component
{
    public const string TemplatePath = "CollectEvent/Prefabs/CollectItemAppielPopup";

    public Label Message { get; private set; } = null!;

    public Action<CollectEventCollectItemAppielPopup>? CloseCallback { get; set; }

    public void Show(Func<bool>? conditions = null)
    {
        if (conditions?.Invoke() ?? true)
            Node.SetActive(true);
    }

    public void Close()
    {
        Node.SetActive(false);
        CloseCallback?.Invoke(this);
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.View<CollectEventCollectItemAppielPopup>(popup => Kit.Row(
        Kit.Icon("sparkle", 40, Theme.Pink),
        popup.Message = Kit.Label(size: 24).Align(Alignment.Left).Grow(),
        Kit.IconButton("close", ButtonLook.Negative, popup.Close)).Gap(16).Pad(16).Backed(Theme.Card).Wide(600)).Hidden();
}
