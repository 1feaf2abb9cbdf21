using Halden.CommonUI.Sounds;

namespace Halden.CommonUI;

/// <summary>An on/off switch that shows one of its two children, "Background/On" and "Background/Off".</summary>
public sealed class Toggle : Component, IClickHandler
{
    /// <summary>Gives the toggle's index and its new state.</summary>
    public event Action<int, bool>? OnClick;

    public bool IsInitOn { get; set; }

    /// <summary>Setting it does not change what is shown; <see cref="ChangeView"/> does.</summary>
    public bool IsOnFlag { get; set; }

    /// <summary>The toggle's number within its group, set by the owner.</summary>
    public int Index { get; set; }

    public void ClickToggle()
    {
        ChangeView(!IsOnFlag);
        OnClick?.Invoke(Index, IsOnFlag);
    }

    public void ChangeView(bool isSelected)
    {
        IsOnFlag = isSelected;
        Node.Find("Background/On")!.SetActive(isSelected);
        Node.Find("Background/Off")!.SetActive(!isSelected);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Node.Get<Button>() is { IsInteractable: false }) return;
        ClickToggle();
        PlayClickSound();
    }

    protected override void OnCreate()
    {
        if (Node.Find("Background")?.Get<Button>() is not { } button) return;
        button.Clicked += ClickToggle;
        if (button.Node.Get<CommonButtonSetting>() == null) button.Clicked += PlayClickSound;
        Node.Blocking();
    }

    /// <summary>
    /// Starts in the state it was given, shown if on; an off toggle keeps the children as laid out. A state its owner set
    /// before the first frame is kept: put back to off, the flag would disagree with the "On" child already shown.
    /// </summary>
    protected override void OnStart()
    {
        if (!IsInitOn) return;
        IsOnFlag = true;
        ChangeView(true);
    }

    static void PlayClickSound() => SoundManager.PlayButtonSE(true);
}
