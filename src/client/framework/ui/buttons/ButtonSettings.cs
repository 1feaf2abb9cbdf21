namespace Halden.CommonUI;

/// <summary>The time, in milliseconds, for which a button ignores further clicks.</summary>
public enum ButtonTimeSpan { None = 0, Short = 200, Default = 1000, TwoSeconds = 2000, ThreeSeconds = 3000 }

/// <summary>The tints of a pressed and of a disabled button. None keeps those the button already has.</summary>
public enum ButtonTransitionColorType { Dark, Light, None }

static class ButtonSettings
{
    public static ColorBlock Tints(this ButtonTransitionColorType type, ColorBlock own) => type switch
    {
        ButtonTransitionColorType.Dark => own with { Pressed = Color.Hex(0xc7c7c7), Disabled = Color.Hex(0x9e9e9e) },
        ButtonTransitionColorType.Light => own with { Pressed = Color.Hex(0xc7c7c7), Disabled = Color.Parse("#ffffff80") },
        _ => own,
    };

    /// <summary>Shows or hides a button's badge, and tells whether the button has a place for one.</summary>
    public static bool SetUpBadge(Node button, Badge? badge, bool visible)
    {
        var hasBadge = button.Find("Badge") != null;
        if (hasBadge) badge?.Visibility = visible;
        return hasBadge;
    }
}
