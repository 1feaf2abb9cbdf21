/*
 * Turns a sideways drag into a page move. OnBeginDrag notes the start, OnDrag shifts the content
 * and sets one neighbour beside it, and OnEndDrag either hands over to Slide, whose tween ends in
 * ChangePanel, or tweens the content back to 0. DiffX links these steps, and its sign picks the
 * neighbour.
 */
namespace Halden.CommonUI;

public sealed partial class CommonPageScrollView : IDragHandler
{
    bool _isSwiping;
    float _deltax;

    /// <summary>A swipe must be longer than this to turn the page.</summary>
    public float SwipeLimit { get; set; } = 50;

    /// <summary>How far the present or last swipe has gone; 0 once the pages are at rest.</summary>
    public float DiffX { get; private set; }

    bool CanSwipe => MaxPageCount > 1 && !IsScroll && IsScrollEnable;

    int SwipeDirection => DiffX < 0 ? -1 : 1;

    public bool AcceptsDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y);

    public void OnBeginDrag(PointerEvent pointer)
    {
        _isSwiping = CanSwipe;
        if (_isSwiping) (_deltax, DiffX) = (pointer.Position.X, 0);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isSwiping || !CanSwipe) return;
        DiffX = pointer.Position.X - _deltax;
        // Place counts in pages, so pixels are divided by the width: -250 on a page 1000 wide
        // gives -0.25.
        Place(Content, Math.Clamp(DiffX / PageWidth, -1, 1));
        if (DiffX == 0) return;
        // A DiffX of -80 gives direction -1, so the next page goes to +1. In a loop of two without
        // copies, this moves the one shared neighbour to the side being uncovered.
        Place(Entry(PageIndex - SwipeDirection), -SwipeDirection);
        DimArrow(DiffX > 0 ? RightArrow : LeftArrow);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        DimArrow(null);
        if (!_isSwiping || !CanSwipe) return;
        (_isSwiping, DiffX) = (false, pointer.Position.X - _deltax);
        var turnsPage = Math.Abs(DiffX) > SwipeLimit;
        if (turnsPage) Slide(SwipeDirection, Entry(PageIndex - SwipeDirection));
        else _tweenAnimation = Content.TweenX(0, ScrollTimer).OnComplete(() => (_tweenAnimation, DiffX) = (null, 0));
        ScrollActionTriggerCallback?.Invoke(SwipeDirection, turnsPage, ScrollTimer);
    }

    void DimArrow(CommonButton? dimmed)
    {
        foreach (var arrow in (ReadOnlySpan<CommonButton?>)[LeftArrow, RightArrow])
            arrow?.TargetGraphic?.Color = arrow == dimmed ? arrow.Colors.Pressed : Color.White;
    }
}
