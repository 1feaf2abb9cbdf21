/*
 * Exercises buttons and toggles through simulated taps: throttling, long presses, round touch
 * areas, and the looks that follow selection and disabling. Controls are built with Kit, put on
 * screen with Shown, and then tapped or stepped through frames before their state is read. Click
 * handlers add to a shared counter, which starts at zero because xUnit creates a new instance for
 * each case.
 */
using Halden.CommonUI;
using Halden.CommonUI.Language;

namespace Halden.Tests;

public sealed class CommonButtonTests : PointerTest
{
    int _clicks;

    /// <summary>
    /// Two taps come at once and a third half a second later. Default still blocks the third, Short
    /// lets it through, and None blocks nothing, while Clicked hears all three in each case.
    /// </summary>
    [Theory]
    [InlineData(ButtonTimeSpan.Default, 1)]
    [InlineData(ButtonTimeSpan.Short, 2)]
    [InlineData(ButtonTimeSpan.None, 3)]
    public void OnlyOnClickIsThrottled(ButtonTimeSpan span, int expected)
    {
        var everyClick = 0;
        var button = Shown(Kit.Button("OK", onClick: () => _clicks++).Throttled(span));
        button.Clicked += () => everyClick++;
        Tap(button);
        Tap(button);
        StepSeconds(0.5f);
        Tap(button);
        Assert.Equal((expected, 3), (_clicks, everyClick));
    }

    /// <summary>
    /// A hold of 0.4 seconds is still a click; at 1.5 seconds the long press has fired and the
    /// release must not count as a click too.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0, 1)]
    [InlineData(1.5f, 1, 0)]
    public void ALongPressFiresOnceAndSwallowsTheClick(float seconds, int expectedLong, int expectedClicks)
    {
        var longPresses = 0;
        Tap(Shown(Kit.Button("OK", onClick: () => _clicks++).WithLongPress(() => longPresses++)), seconds);
        Assert.Equal((expectedLong, expectedClicks), (longPresses, _clicks));
    }

    /// <summary>
    /// The button is 88 wide, so its radius is 44. The point (30, 30) lies about 42.4 from the
    /// centre and counts; (33, 33) lies about 46.7 away and does not, though it is inside the
    /// square.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 1)]
    [InlineData(33, 33, 0)]
    [InlineData(43.5f, 0, 1)]
    [InlineData(44.5f, 0, 0)]
    public void ACircleButtonTakesATouchWithinHalfItsWidthOfItsPosition(float x, float y, int clicks)
    {
        var button = Kit.IconButton("close", onClick: () => _clicks++).Throttled(ButtonTimeSpan.None);
        button.IsCircleButton = true;
        Assert.Equal(88, Shown(button).Node.Width);
        Tap(new Vector2(x, y));
        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void FaceAndLabelFollowSelectionThroughDisabling()
    {
        var tab = Shown(Kit.Button("OK", ButtonLook.Tab));
        Assert.Equal((ButtonLook.Tab.Face, "CC7EB1FF"), Look());
        tab.Interactable = false;
        Assert.Equal((ButtonLook.Tab.Disabled, "878590FF"), Look());
        // Selecting a disabled tab must not change its look yet; the choice shows only after it is
        // enabled again.
        tab.IsSelected = true;
        Assert.Equal((ButtonLook.Tab.Disabled, "878590FF"), Look());
        tab.Interactable = true;
        Tap(tab);
        Assert.Equal((ButtonLook.Tab.Selected!, "FFFFFFFF"), Look());

        (ShapeStyle, string) Look()
        {
            // Looks are read a frame after the change, so that updates made during the frame are
            // included.
            Step();
            return (tab.Node.Require<Shape>().Style, tab.ButtonText.Color.ToHex());
        }
    }

    [Fact]
    public void ASettingGivesAPlainButtonTheThrottleAndTheDisabledColour()
    {
        var label = new Node("ButtonText").Add<Label>();
        label.Node.Attach(new HaldenLocalize("CLOSE"));
        label.Node.Attach(new CommonTextSetting { TextColor = CommonTextSetting.TextColorType.TextAccentDark });
        var button = Kit.Group(label).Sized(200, 88).Blocking().Having<Button>();
        // The throttle comes from the setting, not the button: two quick taps on a plain Button
        // reach OnClick once.
        button.Having<CommonButtonSetting>().OnClick += () => _clicks++;
        Shown(button);
        Tap(button);
        Tap(button);
        Assert.Equal((1, "閉じる", "BF0202FF"), (_clicks, label.Text, label.Color.ToHex()));

        button.Interactable = false;
        Step();
        Assert.Equal("9E9E9EFF", label.Color.ToHex());
    }

    [Fact]
    public void AToggleFlipsOncePerTapOnItsMarkOrItsText()
    {
        var reports = new List<(int, bool)>();
        var toggle = Shown(Kit.Toggle("OK").Set(it => it.Index = 4));
        toggle.OnClick += (index, isOn) => reports.Add((index, isOn));
        Tap(toggle.Node.Find("Background")!);
        Tap(toggle.Node.Find("OK")!);
        // ChangeView alters the mark without calling OnClick, so the list below still holds just
        // the two taps.
        toggle.ChangeView(true);
        Assert.Equal([(4, true), (4, false)], reports);
        Assert.True(toggle.Node.Find("Background/On")!.ActiveSelf);
    }

    /// <summary>
    /// The middle row is the delicate one: a state set before the toggle is shown must not be
    /// overwritten by an initial state of off.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void AToggleStartsInItsInitialStateAndKeepsOneItsOwnerSetBefore(bool isInitOn, bool setOn, bool expectedOn)
    {
        var toggle = Kit.Toggle("OK");
        toggle.IsInitOn = isInitOn;
        if (setOn) toggle.ChangeView(true);
        Shown(toggle);
        Step();
        Assert.Equal((expectedOn, expectedOn), (toggle.IsOnFlag, toggle.Node.Find("Background/On")!.ActiveSelf));
    }
    [Theory]
    [InlineData(TextTypeStatus.TabButton, "FFFFFFFF")]
    [InlineData(TextTypeStatus.BasicButtonNormal, "123456FF")]
    public void SwitchedOnAKindWithoutOnColoursKeepsTheColourItShows(TextTypeStatus kind, string expected)
    {
        var text = Shown(Kit.Label(kind));
        Step();
        // A colour set by hand tells the cases apart: TabButton has an on colour and turns white,
        // while the other kind has none and must keep this one.
        text.Color = Color.Hex(0x123456);
        text.ActivatePressedColor = true;
        Assert.Equal(expected, text.Color.ToHex());
    }
}
