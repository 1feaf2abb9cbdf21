namespace App.Event.CollectEvent;

/// <summary>On a screen wider than the design, widens the two side frames so that they reach its edges.</summary>
public sealed class CollectEventMenuFrame(Node frameLeft, Node frameRight) : Component
{
    protected override void OnStart()
    {
        if (UIManager.Instance.ScreenManager.CurrentWidthType() == ScreenManager.DeviceWidthType.Horizontal)
            frameLeft.Width = frameRight.Width = Screen.Size.X * ScreenManager.GetCanvasScale() / 2;
    }
}
