/*
 * Listens to the Button on the same node and passes its clicks on as OnClick, throttled and with a
 * sound. OnStart makes the connection and reads the tint type, badge and label once, so these must
 * be set before it; the sound flags and time span are read at each click.
 */
using Halden.CommonUI.Sounds;

namespace Halden.CommonUI;

/// <summary>Gives the plain button on its node the common sound, throttle and tints.</summary>
public sealed class CommonButtonSetting : Component
{
    ClickThrottle _throttle;
    Color _textDefaultColor = Color.White;
    bool _hasBadge;

    public event Action? OnClick;

    public Button Button => Node.Require<Button>();
    public Badge? Badge { get; set; }
    public Label? ButtonText { get; set; }
    public bool IsPositive { get; set; } = true;
    public bool IsPlaySound { get; set; } = true;
    public bool InitVisibilityBadge { get; set; }
    public ButtonTransitionColorType TransitionColorType { get; set; }
    public ButtonTimeSpan ButtonTimeSpan { get; set; } = ButtonTimeSpan.Default;

    public bool HasBadge() => _hasBadge;

    public void SetImage(Graphic image) => Face.Copy(image, Node.Get<Graphic>());

    public void SetIsPositive(bool isPositive) => IsPositive = isPositive;

    public void SetIsPlaySound(bool isPlaySound) => IsPlaySound = isPlaySound;

    public void PlaySE()
    {
        if (IsPlaySound) SoundManager.PlayButtonSE(IsPositive);
    }

    /// <summary>
    /// The throttle sits in the subscription made by OnStart, so a direct call here is not held
    /// back by it.
    /// </summary>
    public void OnClickLocal()
    {
        PlaySE();
        OnClick?.Invoke();
    }

    protected override void OnStart()
    {
        Button.Clicked += () =>
        {
            // Passes closes the throttle when it succeeds, so it is asked last. With the default
            // span, a click 400 ms after an accepted one is dropped, and one after 1000 ms goes
            // through.
            if (this.IsAlive() && _throttle.Passes(ButtonTimeSpan)) OnClickLocal();
        };
        Button.Colors = TransitionColorType.Tints(Button.Colors);
        _hasBadge = ButtonSettings.SetUpBadge(Node, Badge, InitVisibilityBadge);
        ButtonText ??= Node.Find("ButtonText")?.Get<Label>();
        if (ButtonText?.Node.Get<CommonTextSetting>() is { } style)
            _textDefaultColor = CommonTextSetting.GetColorFromEnum(style.TextColor);
    }

    /// <summary>
    /// Written at each update, so a colour given to the label elsewhere does not last; without a
    /// CommonTextSetting the enabled colour is white.
    /// </summary>
    protected override void OnUpdate() => ButtonText?.Color = Button.Interactable ? _textDefaultColor : Button.Colors.Disabled;
}
