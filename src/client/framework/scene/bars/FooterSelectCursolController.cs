namespace Halden.SceneManager.HeaderFooter;

/// <summary>The light under the footer's highlighted button. Without one it lies just beyond the bar's left edge.</summary>
public sealed class FooterSelectCursolController : Component
{
    public int CursorPosition { get; set; } = FooterController.NoSelectedButton;

    protected override void OnStart() => this.Watch(() => (CursorPosition, Node.Parent!.Width), _ => SetCursor());

    void SetCursor()
    {
        Node.Width = Node.Parent!.Width / FooterController.SlotCount;
        Node.LocalPosition = Node.LocalPosition with { X = Node.Width * (CursorPosition - FooterController.SlotCount / 2) };
    }
}
