/*
 * Lays out three panels of controls in one scrolling column, each made by its own method and
 * framed by Section. No component holds the state: the handlers capture local variables, so each
 * call of Build yields an independent set of controls. Buttons report into a shared caption, the
 * input fields drive a greeting and a mask, and one slider drives the number, the gauge and both
 * value rows.
 */
namespace Halden.CommonUI.Samples;

/// <summary>Every kind of button, and the inputs and displays, wired to one another.</summary>
static class ControlsSample
{
    public static Node Build() => Kit.Scroll(Kit.Column(Buttons(), Inputs(), Values()).Pad(Theme.Gap));

    static Node Buttons()
    {
        var report = Kit.Caption("SAMPLE_PRESS_HINT");
        // Captured by both click handlers below, so the count lives as long as the button does.
        var presses = 0;
        var counted = Kit.Button("SAMPLE_PRESS").WithBadge().WithLongPress(() => report.Key = "SAMPLE_LONG_PRESSED");
        // Subscribed before the handler that writes the report, since handlers run in the order
        // they were added: this one raises the count, the next one reads it. Swapped, the report
        // would lag one press behind the badge.
        counted.OnClick += () => counted.Badge!.SetText(++presses);
        counted.OnClick += () => report.Text = "SAMPLE_PRESSED".Localize(presses);
        var toggle = Kit.Button("SAMPLE_TOGGLE", ButtonLook.Toggle);
        toggle.OnClick += () => toggle.IsSelected = !toggle.IsSelected;
        return Section(
            "SAMPLE_BUTTONS",
            Kit.Grid(
                2, 300, Theme.TouchTarget,
                Kit.Button("CANCEL", ButtonLook.Negative),
                counted,
                Kit.Button("SAMPLE_BUY", ButtonLook.Important).WithIcon("shop"),
                Kit.Button("SAMPLE_RECEIVE", ButtonLook.Gold).WithIcon("present"),
                Kit.Button("SAMPLE_DETAILS", ButtonLook.Blue),
                Kit.Button("TITLE_FILTER", ButtonLook.Outline).WithIcon("filter"),
                toggle,
                Kit.Button("SAMPLE_DISABLED").Set(button => button.Interactable = false)),
            Kit.Row(
                Kit.IconButton("heart", ButtonLook.Normal),
                Kit.IconButton("help", ButtonLook.Outline),
                Kit.IconButton("menu"),
                Kit.Link("SAMPLE_LINK")),
            report);
    }

    static Node Inputs()
    {
        var (name, greeting) = (Kit.Field("SAMPLE_NAME_HINT", 620).Named("Name"), Kit.Label().Plain());
        name.CharacterLimit = 12;
        name.EditEnded += text => greeting.Text = "SAMPLE_GREETING".Localize(text);
        var secret = Kit.Field("SAMPLE_PASSWORD_HINT", 620).Named("Password").Set(field => field.IsMasked = true);
        var reveal = Kit.CheckBox("SAMPLE_REVEAL");
        // The field starts masked and the box decides from then on: ticking it shows the password,
        // clearing it hides it again.
        reveal.ValueChanged += isOn => secret.IsMasked = !isOn;
        return Section(
            "SAMPLE_INPUTS", name, greeting, secret, reveal, Kit.TextArea("SAMPLE_MESSAGE_HINT", 620, 170).Named("Message"));
    }

    static Node Values()
    {
        // Serves as the amount before the change and as the slider's reach both ways, so the
        // amount after it runs from 0 at -1200 to 2400 at 1200.
        const int Stock = 1200;
        var (slider, gauge, number) = (Kit.Slider(620), Kit.Gauge(572, 24, Theme.GaugeBlue), Kit.NumberDisplay(620));
        var (titled, pictured) = (Kit.ValueChange(620, "SAMPLE_GOLD"), Kit.IconValueChange(620));
        (slider.MinValue, slider.MaxValue, slider.WholeNumbers) = (-Stock, Stock, true);
        (pictured.Icon, pictured.BeforeCount) = (BuiltIn.Sprite("Item/1_s"), Stock);
        slider.ValueChanged += change =>
        {
            (gauge.Ratio, number.Value.Value) = (slider.NormalizedValue, (int)change);
            // The inner assignment hands the same result to both rows, which keeps them equal: a
            // change of 300 gives 1500 in each.
            titled.Init(Stock, pictured.AfterCount = Stock + (int)change, useUpDownArrow: true);
        };
        // Set after the handler is attached, so that this first change can reach the displays too.
        slider.Value = 300;
        return Section("SAMPLE_VALUES", number, slider, gauge, titled, pictured);
    }

    /// <summary>
    /// Puts the heading ahead of the given pieces in a single list of children.
    /// </summary>
    static Node Section(string titleKey, params ReadOnlySpan<Node> pieces) =>
        Kit.Panel([Kit.Heading(titleKey), .. pieces]).Grow();
}
