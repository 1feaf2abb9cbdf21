namespace App.MyPage.Controller;

/// <summary>
/// The home screen's carousel, which also has arrows and page dots, and reports the banner in view. It leaves a copy at once:
/// a drag that lets go nearest a copy glides to the banner itself, and a glide that ends on a copy jumps to the banner.
/// </summary>
public sealed class BannerScrollViewController : BannerCarousel<BannerController>
{
    PageFooterContainerController? _dots;
    Action<int>? _onChangeIndexCallback;
    (string? Event, string? CollectEvent) _codes;

    /// <summary>Call once, when the slots exist. With an event's code, the pictures are that event's.</summary>
    public void Init(
        GenericResourceLoader resourceLoader,
        string? eventCode,
        string? collectEventCode,
        Action<int>? onChangeIndexCallback,
        PageFooterContainerController? bannerFooterPagingIconController)
    {
        _codes = (eventCode, collectEventCode);
        SetUp(slot => (eventCode ?? collectEventCode) is { } code
            ? slot.LoadTextureAtEventCode(resourceLoader, code)
            : slot.LoadTexture(resourceLoader));
        (_onChangeIndexCallback, _dots) = (onChangeIndexCallback, bannerFooterPagingIconController);
        _dots?.Init(BannerCount, 0);
    }

    public void onClickLeftScroll() => Step(-1);

    public void onClickRightScroll() => Step(1);

    protected override void OnSlotsFound()
    {
        Log.Info($"contentCount:{BannerCount + 2}");
        Log.Info($"eventCode:{_codes.Event}/collectEventCode:{_codes.CollectEvent}");
        foreach (var (code, i) in SlotCodes.Select((code, i) => (code, i))) Log.Info($"bannerCode[{i}]:{code}");
    }

    protected override void OnGlideEnd() => OnChangeIndex();

    protected override int SnapTarget(int nearest)
    {
        if (nearest == 0) HorizontalPosition += BannerCount * One;
        else if (nearest == BannerCount + 1) HorizontalPosition -= BannerCount * One;
        return Wrap(nearest);
    }

    void OnChangeIndex()
    {
        if (Index < 1)
        {
            Index = BannerCount;
        }
        else if (Index > BannerCount)
        {
            HorizontalPosition -= BannerCount * One;
            Index = 1;
        }
        _onChangeIndexCallback?.Invoke(Index - 1);
        _dots?.ChangeColor(Index - 1);
    }

    void Step(int direction)
    {
        if (IsScroll) return;
        JumpTo(Wrap(Index + direction));
        OnChangeIndex();
    }
}
