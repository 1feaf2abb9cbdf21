namespace App.DownLoading;

// The pages lie stacked. The open one slides away while its picture fades out, and then the next one fades in.
public sealed partial class DownLoadingPagingControl : IDragHandler
{
    const int SlideFrames = 10;
    const float TurnThreshold = Screen.Width / 8f;

    readonly List<DownLoadPartnerImageControl> _scrollPanels = [];
    readonly List<DownLoadPageMakerControl> _markControls = [];
    Button _leftArrow = null!;
    Button _rightArrow = null!;
    Routine? _slide;
    int _page;
    float _diffPosX;

    bool IsScroll => _slide is { IsOver: false };

    float PageX
    {
        get => _scrollPanels[_page].Node.AnchoredPosition.X;
        set => _scrollPanels[_page].Node.AnchoredPosition = _scrollPanels[_page].Node.AnchoredPosition with { X = value };
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => _diffPosX = pointer.PressPosition.X;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var x = pointer.Position.X - _diffPosX;
        var follows = HasPage(_page - Math.Sign(x));
        if (!IsScroll)
            PageX = follows ? x : 0;
        if (IsScroll || !follows)
            _diffPosX = pointer.Position.X;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (IsScroll)
            return;
        if (Math.Abs(PageX) > TurnThreshold)
            Turn(-Math.Sign(PageX));
        else
            _slide = StartRoutine(SlideTo(0));
    }

    IEnumerator SetUpPages()
    {
        var pictures = new NotPackageTextureDownload();
        yield return LoadOrGiveUp([pictures]);
        var reads = _scrollPanels.Select((page, index) => StartRoutine(
            pictures.LoadTexture(page.SetGroupTexture, $"/loading_group_introduce_{index + 1:D2}.png", this))).ToList();
        yield return Wait.Until(() => reads.All(read => read.IsOver));
        OpenPage(0);
    }

    bool HasPage(int page) => page >= 0 && page < _scrollPanels.Count;

    void Turn(int step)
    {
        if (!HasPage(_page + step))
            return;
        StopRoutine(_slide);
        _slide = StartRoutine(SlideAway(step));
    }

    IEnumerator SlideAway(int step)
    {
        _scrollPanels[_page].IsFadeMode = DownLoadPartnerImageControl.FadeMode.FadeOut;
        yield return SlideTo(-step * Screen.Width);
        PageX = 0;
        OpenPage(_page + step);
    }

    IEnumerator SlideTo(float x)
    {
        var from = PageX;
        for (var frame = 1; frame <= SlideFrames; frame++)
        {
            yield return null;
            PageX = float.Lerp(from, x, (float)frame / SlideFrames);
        }
    }

    void OpenPage(int page)
    {
        _page = page;
        _scrollPanels[page].IsFadeMode = DownLoadPartnerImageControl.FadeMode.FadeIn;
        _leftArrow.Node.SetActive(HasPage(page - 1));
        _rightArrow.Node.SetActive(HasPage(page + 1));
        foreach (var (index, marker) in _markControls.Index())
            marker.IsActive = index == page;
    }
}
