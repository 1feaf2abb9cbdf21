namespace Halden.CommonUI;

// How the button shows that it is selected, pressed or disabled. The look follows the state at the end of each frame.
public sealed partial class CommonButton
{
    static readonly Color UnselectedTab = new(0.7f, 0.7f, 0.7f);

    Graphic[] _children = [];
    bool? _shownSelected, _shownPressed, _shownUsable, _shownInteractable;
    Face? _faceWhenEnabled;

    /// <summary>The main label; unless set, that of the child named "CommonText". Null on a button without one.</summary>
    public CommonText ButtonText { get; set; } = null!;

    public CommonText? ButtonText2 { get; set; }
    public ButtonTransitionColorType TransitionColorType { get; set; }

    /// <summary>Leaves the pictures and texts inside the button as they are when it is disabled.</summary>
    public bool TintDisableColor { get; set; }

    /// <summary>The face follows <see cref="IsSelected"/>.</summary>
    public bool IsToggleMode { get; set; }

    public bool IsSelected { get; set; }
    public Face? SelectedSprite { get; set; }
    public Face? DefaultSprite { get; set; }

    /// <summary>If set, the face while the button's own flag disables it.</summary>
    public Face? DisabledSprite { get; set; }

    public void SetImage(Graphic image) => Face.Copy(image, TargetGraphic);

    /// <summary>Switches a tab between its two looks. It needs both faces.</summary>
    public void SelectButton(bool isSelected)
    {
        if (SelectedSprite == null || DefaultSprite == null) return;
        SwitchLabels(isSelected);
        if (IsToggleMode) IsSelected = isSelected;
        else if (Transition == Transition.ColorTint) TargetGraphic?.Color = isSelected ? Color.White : UnselectedTab;
        else if (Transition == Transition.SpriteSwap) ShowFace(isSelected);
    }

    public void ButtonTextColorChange(bool isPressed, bool isOutSelected)
    {
        if (Interactable && (!IsToggleMode || isPressed || isOutSelected)) SwitchLabels(isPressed);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (Changes(ref _shownSelected, IsSelected)) ButtonImageChange();
        if (Changes(ref _shownPressed, IsPressed)) ShowPress();
        if (!IsToggleMode && Changes(ref _shownUsable, IsInteractable)) SetInteractibleColor(IsInteractable);
        if (!Changes(ref _shownInteractable, Interactable)) return;
        SetInteractiveFontColor(Interactable);
        SetDisabledFace(!Interactable);
        if (Transition == Transition.ColorTint && !TintDisableColor) SetInnerObjectColor(Interactable);
    }

    static bool Changes(ref bool? shown, bool now)
    {
        var changes = shown != now;
        shown = now;
        return changes;
    }

    void SetUpLook()
    {
        if (Transition == Transition.ColorTint) Colors = TransitionColorType.Tints(Colors);
        if (Transition == Transition.SpriteSwap) DefaultSprite ??= Face.Of(TargetGraphic);
        _children =
        [
            .. Node.Children
                .Where(child => child != ButtonText?.Node && child != Badge?.Node)
                .SelectMany(child => child.GetAllInChildren<Graphic>(includeInactive: true))
                .Where(graphic => graphic != TargetGraphic && graphic != ButtonText),
        ];

        // A button is born enabled and unpressed: only a departure from that needs showing.
        (_shownPressed, _shownUsable, _shownInteractable) = (false, true, true);
        if (IsSelected) SwitchLabels(true);
    }

    void ShowPress()
    {
        // A tab that was selected by the click which ended this press keeps its "on" colours.
        var staysOn = !IsToggleMode && SelectedSprite != null && Face.Of(TargetGraphic) == SelectedSprite;
        ButtonTextColorChange(IsPressed || staysOn, false);
        if (IsToggleMode && !IsPressed) ButtonTextColorChange(IsSelected, true);
    }

    void ButtonImageChange()
    {
        if (!IsToggleMode || SelectedSprite == null || DefaultSprite == null) return;
        ShowFace(IsSelected);
        ButtonTextColorChange(IsSelected, true);
    }

    void ShowFace(bool isSelected)
    {
        var face = isSelected ? SelectedSprite : DefaultSprite;
        if (_faceWhenEnabled != null) _faceWhenEnabled = face;
        else face?.ShowOn(TargetGraphic);
    }

    void SetDisabledFace(bool isDisabled)
    {
        var face = isDisabled ? DisabledSprite : _faceWhenEnabled;
        _faceWhenEnabled = isDisabled && face != null ? Face.Of(TargetGraphic) : null;
        face?.ShowOn(TargetGraphic);
    }

    void SwitchLabels(bool isOn)
    {
        ButtonText?.ActivatePressedColor = isOn;
        ButtonText2?.ActivatePressedColor = isOn;
    }

    /// <summary>A canvas group that shuts the button off greys its labels only.</summary>
    void SetInteractibleColor(bool isInteractable)
    {
        if (isInteractable) SwitchLabels(IsSelected);
        else DisableLabels();
    }

    void SetInteractiveFontColor(bool isInteractable)
    {
        ButtonText?.EnabledColorFlag = isInteractable;
        if (!isInteractable)
        {
            DisableLabels();
            return;
        }

        ButtonText?.SetTextColor(IsSelected);
        ButtonText2?.SetEnabledColor();
    }

    void DisableLabels()
    {
        ButtonText?.SetDisabledColor();
        ButtonText2?.SetDisabledColor();
    }

    void SetInnerObjectColor(bool isEnabled)
    {
        foreach (var child in _children)
        {
            if (child is not CommonText { TextColor: not TextTypeStatus.None } text)
                child.Tint = isEnabled ? Color.White : Colors.Disabled;
            else if (isEnabled) text.SetEnabledColor();
            else text.SetDisabledColor();
        }
    }
}
