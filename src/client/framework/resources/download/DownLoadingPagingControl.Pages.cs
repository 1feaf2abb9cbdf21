/*
 * Turns the introduction pages by drag or by arrow. Both routes fill _scrollStatus and set
 * _isScroll; UpdatePages then moves the open page one step per update until StepSlide changes
 * _page, or StepSlideBack brings the page home. SetUpPages must finish first, because until
 * _pagesAreWired is set UpdatePages does nothing. The page and mark lists share _page as their
 * index.
 */
using System.Globalization;
using R3;

namespace App.DownLoading;

// The pages lie stacked. The open one slides away while its picture fades out, and then the next one fades in.
public sealed partial class DownLoadingPagingControl : IDragHandler
{
    const float TurnFraction = 8;

    readonly List<DownLoadPartnerImageControl> _scrollPanels = [];
    readonly List<DownLoadPageMakerControl> _markControls = [];
    readonly ReactiveProperty<bool> _leftArrowEnable = new(true);
    readonly ReactiveProperty<bool> _rightArrowEnable = new(true);
    ScrollStatus _scrollStatus = new();
    ScrollDirection _direction;
    ArrowType? _pressedArrow;
    NotPackageTextureDownload? _notPackageTextureDownload;
    Button _leftArrow = null!;
    Button _rightArrow = null!;
    /// <summary>
    /// Distance from the page to the pointer when it was gripped. Subtracting it lets the page
    /// follow the pointer without jumping to it.
    /// </summary>
    float _diffPosX;
    int _page;
    /// <summary>
    /// True while a slide runs; drag events are ignored meanwhile.
    /// </summary>
    bool _isScroll;
    /// <summary>
    /// Outlasts the release: cleared when a page turn ends, or at the first step of a slide back.
    /// This keeps UpdatePages from ending the same drag a second time.
    /// </summary>
    bool _isDragging;
    bool _pagesAreWired;

    /// <summary>
    /// NextPage means that the open page leaves, to either side; the sign of panelPosition.X tells
    /// which. RetuenPage means that it goes back to the centre.
    /// </summary>
    public enum ScrollDirection { None, NextPage, RetuenPage }

    public enum ArrowType { Left, Right }

    /// <summary>Where the running slide began and ends, and how far it has come.</summary>
    public sealed class ScrollStatus
    {
        public Vector2 panelPosition;
        public Vector2 reachPosition;
        public float leapTime;
        /// <summary>
        /// Added per update, so a slide takes about ten updates. It equals the pages' AlphaStep, so
        /// the picture fades out over the same span.
        /// </summary>
        public readonly float addTime = 0.1f;
    }

    Node CurrentPage => _scrollPanels[_page].Node;

    float PageX
    {
        get => CurrentPage.AnchoredPosition.X;
        set => CurrentPage.AnchoredPosition = CurrentPage.AnchoredPosition with { X = value };
    }

    int LastPage => _scrollPanels.Count - 1;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (!_isScroll)
            BeginDrag(pointer.Position.X);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!_isScroll)
            MoveDrag(pointer.Position.X);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (!_isScroll)
            EndDrag();
    }

    IEnumerator SetUpPages()
    {
        var pictures = _notPackageTextureDownload = new NotPackageTextureDownload();
        yield return LoadOrGiveUp([pictures]);
        // The file number is the index plus one in two digits: index 0 reads
        // "/loading_group_introduce_01.png".
        var reads = _scrollPanels.Select((page, index) => StartRoutine(
            pictures.LoadTexture(page.SetGroupTexture, string.Format(CultureInfo.InvariantCulture, "/loading_group_introduce_{0:D2}.png", index + 1), this))).ToList();
        // Waits for the routines and not for their callbacks, since a picture that is missing
        // gives no callback.
        yield return Wait.Until(() => reads.All(read => read.IsOver));

        _page = 0;
        // Subscribing passes on the current value at once, so both arrows start enabled; the first
        // page then turns the left one off.
        _leftArrowEnable.Subscribe(enabled => _leftArrow.Interactable = enabled).AddTo(this);
        _rightArrowEnable.Subscribe(enabled => _rightArrow.Interactable = enabled).AddTo(this);
        _leftArrowEnable.Value = false;
        _loadingDataSize.Subscribe(ShowProgress).AddTo(this);
        _markControls[0].IsActive = true;
        _scrollPanels[0].IsFadeMode = DownLoadPartnerImageControl.FadeMode.FadeIn;
        _pagesAreWired = true;
    }

    void OnArrow(ArrowType arrow) => _pressedArrow = arrow;

    void UpdatePages()
    {
        if (!_pagesAreWired)
            return;
        if (Input.PointerWentDown)
            _diffPosX = Input.PointerPosition.X - PageX;
        // A press released without a drag also ends here. The page has hardly moved, so this
        // normally starts a slide back.
        if (Input.PointerWentUp && !_isDragging && !_isScroll)
            EndDrag();
        if (_isScroll && _direction == ScrollDirection.NextPage)
            StepSlide();
        else if (_isScroll && _direction == ScrollDirection.RetuenPage)
            StepSlideBack();
        // A click is acted on in the frame after it, as a pointer release is.
        if (_pressedArrow is { } arrow)
        {
            // Cleared before the turn, so one click turns one page.
            _pressedArrow = null;
            Arrow(arrow);
        }
    }

    void BeginDrag(float pointerX)
    {
        _isDragging = true;
        _diffPosX = pointerX - PageX;
    }

    void MoveDrag(float pointerX)
    {
        // At an end the grip is measured anew, so turning round moves the page at once. On the
        // first page, gripped at 300 and pulled to 400, the page stays at 0 and the grip becomes
        // 400; at 390 the page stands at -10.
        var x = pointerX - _diffPosX;
        // The first page can't be pulled to the right, nor the last to the left.
        if ((_page == 0 && x >= 0) || (x <= 0 && _page == LastPage))
        {
            CurrentPage.AnchoredPosition = Vector2.Zero;
            _diffPosX = pointerX - PageX;
        }
        else
        {
            PageX = x;
        }
    }

    void EndDrag()
    {
        _scrollStatus.panelPosition = CurrentPage.AnchoredPosition;
        _scrollStatus.leapTime = 0;
        // An eighth of the screen's width, converted to units of the standard screen height. On a
        // screen of just that height and 1080 wide, a drag must pass 135 to turn the page.
        var threshold = Screen.Width * ScreenManager.StandardScreenHeight / (Screen.Height * TurnFraction);
        if (Math.Abs(PageX) > threshold)
        {
            _scrollStatus.reachPosition = new Vector2(_scrollStatus.panelPosition.X > 0 ? Screen.Width : -Screen.Width, 0);
            StartSlide(ScrollDirection.NextPage);
        }
        else
        {
            _direction = ScrollDirection.RetuenPage;
            _isScroll = true;
        }
    }

    void Arrow(ArrowType arrow)
    {
        var step = arrow == ArrowType.Right ? 1 : -1;
        // A click that lands as the last slide ends would otherwise step past either end.
        if (_page + step < 0 || _page + step > LastPage)
            return;
        // The start is one unit off centre, because StepSlide reads the direction from its sign:
        // right gives -1, hence the next page. The release of the click may already have begun a
        // slide back, so this replaces the running state instead of waiting for _isScroll to
        // clear.
        _scrollStatus = new ScrollStatus
        {
            panelPosition = new Vector2(-step, 0),
            reachPosition = new Vector2(-step * Screen.Width, 0),
        };
        StartSlide(ScrollDirection.NextPage);
    }

    void StartSlide(ScrollDirection direction)
    {
        _isScroll = true;
        _direction = direction;
        _scrollPanels[_page].IsFadeMode = DownLoadPartnerImageControl.FadeMode.FadeOut;
    }

    void StepSlide()
    {
        _scrollStatus.leapTime += _scrollStatus.addTime;
        if (_scrollStatus.leapTime < 1)
        {
            CurrentPage.AnchoredPosition =
                Vector2.Lerp(_scrollStatus.panelPosition, _scrollStatus.reachPosition, _scrollStatus.leapTime);
            return;
        }

        _isScroll = false;
        _direction = ScrollDirection.None;
        _scrollStatus.leapTime = 0;
        // The page goes back to the centre once its slide is over, ready to be faded in there when
        // it is next opened.
        CurrentPage.AnchoredPosition = Vector2.Zero;
        _markControls[_page].IsActive = false;
        _page = Math.Clamp(_page + (_scrollStatus.panelPosition.X > 0 ? -1 : 1), 0, LastPage);
        // At an end just that end's arrow changes. The other was enabled on the middle page before
        // it: going from page index 1 to 0 leaves the right arrow on.
        if (_page == 0)
            _leftArrowEnable.Value = false;
        else if (_page == LastPage)
            _rightArrowEnable.Value = false;
        else
            _leftArrowEnable.Value = _rightArrowEnable.Value = true;
        _markControls[_page].IsActive = true;
        _scrollPanels[_page].IsFadeMode = DownLoadPartnerImageControl.FadeMode.FadeIn;
        _isDragging = false;
    }

    void StepSlideBack()
    {
        _scrollStatus.leapTime += _scrollStatus.addTime;
        if (_scrollStatus.leapTime >= 1)
        {
            _isScroll = false;
            _scrollStatus.leapTime = 1;
        }
        CurrentPage.AnchoredPosition = Vector2.Lerp(_scrollStatus.panelPosition, Vector2.Zero, _scrollStatus.leapTime);
        _isDragging = false;
    }
}
