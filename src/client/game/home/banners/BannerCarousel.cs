using Halden.MyPage;

namespace App.MyPage.Controller;

/// <summary>
/// An endless row of banners, one in view, that advances by itself and snaps after a drag. Its content holds two spare slots and
/// then the banners; the spare ones become copies of the last and the first banner at the two ends. Once the view rests on a
/// copy it jumps, unseen, to the banner itself; each kind of carousel may also wrap sooner, where its rules say.
/// </summary>
public abstract class BannerCarousel<TSlot> : ScrollView where TSlot : MyPageBanner
{
    const float GlideShare = 0.2f, GlideEnd = 0.01f;

    List<TSlot> _slots = [];
    float _scrollTimer;
    bool _isPlaced, _isDrag;

    protected BannerCarousel() => (Horizontal, Vertical, Inertia) = (true, false, false);

    public float ScrollTimerMax { private get; set; } = 10;

    protected int BannerCount => _slots.Count - 2;

    /// <summary>The banner code of each slot, left to right, the copies included.</summary>
    protected IEnumerable<string> SlotCodes => _slots.Select(slot => slot.BannerCode);

    /// <summary>The slot that is in view or being glided to. The banners are slots 1 to <see cref="BannerCount"/>.</summary>
    protected int Index { get; set; }

    protected bool IsScroll { get; private set; }

    /// <summary>The distance between two slots, as a share of the whole way.</summary>
    protected float One => 1f / (_slots.Count - 1);

    float ScrollPos => Math.Clamp(Index * One, 0, 1);

    /// <summary>Glides on to the next banner.</summary>
    public void SetScroll() => GlideBy(1);

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        _slots.ForEach(slot => slot.IsDraging = true);

        // A glide under way goes on under the finger; its end lets the timer run again.
        (_scrollTimer, _isDrag) = (0, true);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (Node.ActiveInHierarchy) StartRoutine(Snap());
    }

    public override bool OnWheel(Vector2 notches)
    {
        if (_isPlaced && !IsScroll && !_isDrag) GlideBy(Math.Sign(notches.X - notches.Y));
        return _isPlaced;
    }

    /// <summary>Makes the copies, starts loading the pictures, and shows the first banner.</summary>
    protected void SetUp(Func<TSlot, IEnumerator> loadPicture)
    {
        _slots = [.. Content.Children.Select(child => child.Require<TSlot>())];
        var (copyOfFirst, copyOfLast) = (_slots[0], _slots[1]);
        OnSlotsFound();
        Horizontal = BannerCount > 1;
        copyOfFirst.Node.SetActive(Horizontal);
        copyOfLast.Node.SetActive(Horizontal);
        if (Horizontal)
        {
            copyOfFirst.Init(_slots[2].BannerCode, null);
            copyOfLast.Init(_slots[^1].BannerCode, null);
            copyOfFirst.Node.SetAsLastSibling();
            JumpTo(1);
            _isPlaced = true;
        }

        foreach (var slot in _slots.Where(slot => slot.BannerCode != "")) StartRoutine(loadPicture(slot));
    }

    /// <summary>Shows a slot at once, and starts the wait for the next advance afresh.</summary>
    protected void JumpTo(int slot)
    {
        (Index, _scrollTimer) = (slot, 0);
        HorizontalPosition = ScrollPos;
    }

    /// <summary>The banner slot that a slot stands for: itself, unless it is one of the copies.</summary>
    protected int Wrap(int slot) => slot < 1 ? BannerCount : slot > BannerCount ? 1 : slot;

    /// <summary>Runs once the slots are known, before the spare ones become copies.</summary>
    protected virtual void OnSlotsFound() { }

    /// <summary>Runs when a glide has come to rest, on a banner or on one of the copies.</summary>
    protected virtual void OnGlideEnd() { }

    /// <summary>The slot to glide to once a drag has let go, nearest to where the view is.</summary>
    protected virtual int SnapTarget(int nearest) => nearest;

    protected override void OnUpdate()
    {
        if (!_isPlaced) return;
        if (IsScroll) Glide();
        if (_isDrag) return;
        _scrollTimer += Time.Delta;
        if (_scrollTimer > ScrollTimerMax) SetScroll();

        // Resting on a copy: the view moves to the banner itself.
        if (HorizontalPosition <= 0) WrapTo(BannerCount);
        else if (HorizontalPosition >= 1) WrapTo(1);
    }

    void WrapTo(int slot)
    {
        Index = slot;
        HorizontalPosition = ScrollPos;
    }

    void GlideBy(int slots) => (Index, IsScroll, _scrollTimer) = (Index + slots, true, 0);

    void Glide()
    {
        HorizontalPosition = float.Lerp(HorizontalPosition, ScrollPos, GlideShare);
        if (Math.Abs(ScrollPos - HorizontalPosition) >= GlideEnd) return;
        (IsScroll, _isDrag) = (false, false);
        HorizontalPosition = ScrollPos;
        OnGlideEnd();
    }

    IEnumerator Snap()
    {
        yield return Wait.EndOfFrame;

        // The bias is half of one slot's share, in slots: a quirk of the carousel, kept.
        (Index, IsScroll) = (SnapTarget((int)MathF.Round(HorizontalPosition / One + One / 2)), true);

        // Letting go must not count as a tap.
        yield return null;
        yield return Wait.EndOfFrame;
        _slots.ForEach(slot => slot.IsDraging = false);
    }
}
