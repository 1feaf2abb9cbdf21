using Halden.CommonUI.Sounds;

namespace Halden.CommonUI;

/// <summary>
/// The button of every screen. <see cref="OnClick"/> is throttled and comes with a sound, while the base class's
/// <see cref="Button.Clicked"/> reports every click.
/// </summary>
public sealed partial class CommonButton : Button, IHitFilter
{
    ClickThrottle _throttle;
    bool _hasBadge, _isPress, _isLongTap, _isStarted;
    float _passTime, _radiusParam = 1, _radius;

    public event Action? OnClick;

    /// <summary>Raised in long-press mode; the click that ends such a press does not raise <see cref="OnClick"/>.</summary>
    public event Action? OnLongPress;

    /// <summary>
    /// Raised by a tap on the button while it is greyed, so that the screen can say why it is closed. A tap while the whole
    /// screen is held, such as during a fade, raises nothing.
    /// </summary>
    public event Action? OnClickWhileClosed;

    public ButtonTimeSpan ButtonTimeSpan { get; set; } = ButtonTimeSpan.Default;
    public bool IsPlaySound { get; set; } = true;
    public bool IsPositive { get; set; } = true;

    /// <summary>A cue to play instead of the positive or negative one.</summary>
    public string PlaySECue { get; set; } = "";

    public bool IsLongPressMode { get; set; }
    public float LongPressTime { get; set; } = 0.5f;
    public bool IsCircleButton
    {
        get;
        set
        {
            field = value;
            if (_isStarted) SetRadius();
        }
    }

    /// <summary>Sliding off releases the look of a toggle or tab, and sliding back presses it again.</summary>
    public bool EnablePointerExit { get; set; }

    public Badge? Badge { get; set; }
    public bool InitVisibilityBadge { get; set; }
    public bool ButtonIsPressed => IsPressed;

    public bool HasBadge() => _hasBadge;

    public void SetIsPositive(bool isPositive) => IsPositive = isPositive;

    public void SetIsPlaySound(bool isPlaySound) => IsPlaySound = isPlaySound;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable && OnClickWhileClosed != null && GroupsTakeInput())
        {
            if (_throttle.Passes(ButtonTimeSpan)) Log.Guard(OnClickWhileClosed);
            return;
        }
        base.OnPointerClick(pointer);
    }

    bool GroupsTakeInput()
    {
        for (var node = Node; node != null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
        }
        return true;
    }

    public override void Click()
    {
        if (_throttle.Passes(ButtonTimeSpan)) Log.Guard(OnClickLocal);
        base.Click();
    }

    public void OnClickLocal()
    {
        PlaySE();
        if (!(IsLongPressMode && _isLongTap)) OnClick?.Invoke();
    }

    public void PlaySE()
    {
        if (!IsPlaySound) return;
        if (PlaySECue == "") SoundManager.PlayButtonSE(IsPositive);
        else SoundManager.PlayButtonSE(PlaySECue);
    }

    /// <summary>
    /// A circle button takes a touch within its radius of its position. The radius is measured in units of a camera that
    /// sees the screen's shorter side relative to the design as 750 units high; world units here are the design's, and
    /// are brought into that camera's by the same ratio, so the circle is the one the button's width draws.
    /// </summary>
    public bool IsRaycastLocationValid(Vector2 worldPoint) =>
        !IsCircleButton || Vector2.Distance(worldPoint, Node.WorldPosition) * CameraUnitsPerWorldUnit < _radius;

    static float CameraUnitsPerWorldUnit => MathF.Min(ScreenManager.StandardAcpectRatio, (float)Screen.Width / Screen.Height);

    void SetRadius()
    {
        if (!IsCircleButton) return;
        _radiusParam = 2 / MathF.Min(ScreenManager.StandardAcpectRatio, (float)Screen.Width / Screen.Height);
        _radius = Node.Width / _radiusParam;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        (_isPress, _isLongTap, _passTime) = (true, false, 0);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (EnablePointerExit && _isPress) ButtonTextColorChange(IsSelected, true);
        _isPress = false;
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        if (!EnablePointerExit || IsSelected || !_isPress) return;
        OnPointerDown(pointer);
        ButtonTextColorChange(true, true);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        if ((IsLongPressMode && _isLongTap) || (EnablePointerExit && _isPress)) base.OnPointerUp(pointer);
        if (EnablePointerExit && !IsSelected) ButtonTextColorChange(false, true);
    }

    protected override void OnCreate()
    {
        _hasBadge = ButtonSettings.SetUpBadge(Node, Badge, InitVisibilityBadge);
        ButtonText ??= Node.Find("CommonText")?.Get<CommonText>()!;
        SetUpLook();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _isStarted = true;
        SetRadius();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _isPress = false;
    }

    protected override void OnUpdate()
    {
        if (!IsLongPressMode || !_isPress) return;
        _passTime += Time.Delta;
        if (_passTime <= LongPressTime) return;
        (_isPress, _isLongTap, _passTime) = (false, true, 0);
        OnLongPress?.Invoke();
    }
}
