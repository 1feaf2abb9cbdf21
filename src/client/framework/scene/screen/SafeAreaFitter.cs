namespace Halden.SceneManager.UIManager;

/// <summary>Keeps a rectangle clear of a screen's notches. A window has none: its safe area is the whole of it.</summary>
public sealed class SafeAreaFitter(SafeAreaFitter.FitType fitType) : Component
{
    public enum FitType { MainContent, Header, Footer }

    bool StretchesVertically => Node is { AnchorMin.Y: <= 0, AnchorMax.Y: >= 1 }
        and ({ AnchorMin.X: <= 0, AnchorMax.X: >= 1 } or { AnchorMin.X: 0.5f, AnchorMax.X: 0.5f });

    /// <param name="screen">The screen's size in pixels.</param>
    /// <param name="safeArea">In pixels, from the screen's lower left corner.</param>
    public void Fit(Vector2 screen, Rect safeArea)
    {
        if (fitType == FitType.MainContent)
        {
            var (min, max) = (safeArea.Min / screen, safeArea.Max / screen);
            Node.AnchorMin = Vector2.Clamp(Node.AnchorMin, min, max);
            Node.AnchorMax = Vector2.Clamp(Node.AnchorMax, min, max);
            return;
        }

        var pixels = fitType == FitType.Header ? screen.Y - safeArea.Max.Y : safeArea.Y;
        var inset = new Vector2(0, MathF.Max(0, pixels) * ScreenManager.GetCanvasScale(screen));
        if (!StretchesVertically) Node.SizeDelta += inset;
        else if (fitType == FitType.Header) Node.OffsetMax -= inset;
        else Node.OffsetMin += inset;
    }

    protected override void OnCreate() => Fit(Screen.Size, new Rect(Vector2.Zero, Screen.Size));
}
