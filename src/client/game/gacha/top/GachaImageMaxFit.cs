using App.GachaScene.Models;

namespace App.GachaScene;

/// <summary>
/// The pictures behind the lottery pages: the shown page's between its neighbours', each covering the screen at the
/// pictures' proportions. They follow a drag of the pages, glide on with a page that turns, and cross-fade when the shown
/// page changes its pick-up.
/// </summary>
public sealed class GachaImageMaxFit(Image[] bgImages, Image bgBack) : Component
{
    float _alpha = 1;

    public bool IsScrollEnd { get; private set; }

    /// <summary>The previous, the shown and the next page's picture.</summary>
    public IReadOnlyList<Image> BgImages => bgImages;

    protected override void OnStart()
    {
        var rect = GachaUtilitys.GetGachaTopImageRect(new Vector2(Screen.Width, Screen.Height));
        foreach (var image in bgImages.Append(bgBack)) image.Node.SizeDelta = new Vector2(rect.Width, rect.Height);
    }

    /// <summary>Where the pages have been dragged to; the pictures, as wide as the pages, move as far.</summary>
    public void SetScreenPosition(float xPos) => Node.AnchoredPosition = new Vector2(xPos, 0);

    /// <summary>A page that turns takes the pictures a whole width along, and then they are set back; one that stays, back to 0.</summary>
    public void ScrollScreenPotition(float direction, bool type, float timer, float scrollWidth)
    {
        IsScrollEnd = false;
        if (type) Node.TweenX(direction * scrollWidth, timer).Eased(Ease.OutExpo).OnComplete(ResetScrennPos);
        else Node.TweenX(0, timer).Eased(Ease.OutExpo);
    }

    public void ResetScrennPos()
    {
        Node.AnchoredPosition = Vector2.Zero;
        IsScrollEnd = true;
    }

    public void ReturnScreen() => Node.TweenX(0, 1).Eased(Ease.Linear);

    /// <summary>Fades the shown picture over to another.</summary>
    public void OverlapBackground(Sprite? sprite)
    {
        if (sprite == null) return;
        bgBack.Sprite = sprite;
        _alpha = 1;
        StartRoutine(Overlap());
    }

    IEnumerator Overlap()
    {
        var shown = bgImages[1];
        while (_alpha > 0)
        {
            _alpha = MathF.Max(0, _alpha - (GachaConst.FadePerSecond * Time.Delta));
            (shown.Alpha, bgBack.Alpha) = (_alpha, 1 - _alpha);
            if (_alpha > 0) yield return null;
        }
        (shown.Sprite, shown.Alpha, bgBack.Alpha) = (bgBack.Sprite, 1, 0);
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
