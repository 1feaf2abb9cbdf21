namespace Halden.SceneManager.UIManager;

/// <summary>Keeps a rectangle clear of a screen's notches. A window has none: its safe area is the whole of it.</summary>
public sealed class SafeAreaFitter(SafeAreaFitter.FitType fitType) : Component
{
    public enum FitType { MainContent, Header, Footer }

    /// <summary>
    /// How a rectangle hangs from its parent: by a corner, stretched vertically (<c>VF</c>), horizontally (<c>HF</c>) or
    /// both ways (<c>FS</c>). Only the last four are told apart.
    /// </summary>
    public enum Anchor { LU, RU, LD, RD, VF, HF, FS, OTHER }

    bool StretchesVertically => GetAnchor() is Anchor.VF or Anchor.FS;

    /// <param name="screen">The screen's size in pixels.</param>
    /// <param name="safeArea">In pixels, from the screen's lower left corner.</param>
    public void Fit(Vector2 screen, Rect safeArea)
    {
        if (fitType == FitType.Header) ResizeHeader(screen, safeArea);
        else if (fitType == FitType.Footer) ResizeFooter(screen, safeArea);
        else AdjustAnchors(screen, safeArea);
    }

    /// <summary>The platform's safe area. A window has no notches: it is the whole screen.</summary>
    public static Rect GetSafeArea() => new(Vector2.Zero, Screen.Size);

    /// <summary>Shrinks a rectangle that hangs from its whole parent to the safe area.</summary>
    public void AdjustAnchors(Vector2 screen, Rect safeArea)
    {
        var (min, max) = (safeArea.Min / screen, safeArea.Max / screen);
        Node.AnchorMin = Vector2.Clamp(Node.AnchorMin, min, max);
        Node.AnchorMax = Vector2.Clamp(Node.AnchorMax, min, max);
    }

    public void ResizeHeader(Vector2 screen, Rect safeArea) => Inset(screen, screen.Y - safeArea.Max.Y, isTop: true);

    public void ResizeFooter(Vector2 screen, Rect safeArea) => Inset(screen, safeArea.Y, isTop: false);

    void Inset(Vector2 screen, float pixels, bool isTop)
    {
        var inset = new Vector2(0, MathF.Max(0, pixels) * ScreenManager.GetCanvasScale(screen));
        if (!StretchesVertically) Node.SizeDelta += inset;
        else if (isTop) Node.OffsetMax -= inset;
        else Node.OffsetMin += inset;
    }

    public Anchor GetAnchor() => Node switch
    {
        { AnchorMin: { X: <= 0, Y: <= 0 }, AnchorMax: { X: >= 1, Y: >= 1 } } => Anchor.FS,
        { AnchorMin: { X: 0.5f, Y: <= 0 }, AnchorMax: { X: 0.5f, Y: >= 1 } } => Anchor.VF,
        { AnchorMin: { X: <= 0, Y: 0.5f }, AnchorMax: { X: >= 1, Y: 0.5f } } => Anchor.HF,
        _ => Anchor.OTHER,
    };

    protected override void OnCreate() => Fit(Screen.Size, GetSafeArea());
}
