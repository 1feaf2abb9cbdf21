using App.GachaScene.Models;

namespace App.GachaScene;

/// <summary>
/// The picture behind the lottery pages: it covers the screen at the pictures' proportions, follows a drag of the pages
/// at a third of its pace, and cross-fades when the shown picture changes.
/// </summary>
public sealed class GachaImageMaxFit(Image bgImage, Image bgBack) : Component
{
    const float Parallax = 1f / 3;

    public bool IsScrollEnd { get; private set; }

    protected override void OnStart()
    {
        var rect = GachaUtilitys.GetGachaTopImageRect(new Vector2(Screen.Width, Screen.Height));
        foreach (var image in new[] { bgImage, bgBack }) image.Node.SizeDelta = new Vector2(rect.Width, rect.Height);
    }

    /// <summary>Where the pages have been dragged to.</summary>
    public void SetScreenPosition(float xPos) => Node.AnchoredPosition = new Vector2(xPos * Parallax, 0);

    public void ResetScrennPos()
    {
        Node.AnchoredPosition = Vector2.Zero;
        IsScrollEnd = true;
    }

    public void ReturnScreen() => Node.TweenX(0, 1).Eased(Ease.Linear);

    /// <summary>Fades from the picture shown to another over the pages' cross-fade time.</summary>
    public void OverlapBackground(Sprite? sprite)
    {
        if (sprite == null || sprite == bgImage.Sprite) return;
        bgBack.Sprite = bgImage.Sprite;
        bgBack.Alpha = bgImage.Sprite == null ? 0 : 1;
        bgImage.Sprite = sprite;
        bgBack.TweenAlpha(0, GachaConst.SwipeSpeed);
    }
}

/// <summary>The size at which a lottery picture covers an area without losing its proportions.</summary>
public sealed class GachaUtilitys : GachaDisposeClass
{
    const float Ratio = 560f / 768;

    public static Rect GetGachaTopImageRect(Vector2 size) => size.X / size.Y > Ratio
        ? new Rect(0, 0, size.X, size.X / Ratio)
        : new Rect(0, 0, size.Y * Ratio, size.Y);
}
