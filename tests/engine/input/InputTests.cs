/*
 * Plays pointer input against hit testing, buttons, scroll views, sliders and check boxes, and
 * checks what they make of it. Pointer calls only take effect with the next Step, which is why
 * tests step between an input and its assertion. Nodes are placed around the screen's centre, so
 * the default point hits whatever was made live last, unless layers or clips decide otherwise.
 * CountingButton and Scroller build the common pieces.
 */
namespace Halden.Tests;

public sealed class InputTests : PointerTest
{
    /// <summary>
    /// Starts at 0 in each test, as xUnit makes a new instance for each.
    /// </summary>
    int _clicks;

    [Fact]
    public void TheForemostTargetIsHitUnlessClippedOrLetThrough()
    {
        Node back = Live(Box(700, 700)), inner = Box(400, 400), window = Live(new Node { Size = new(100, 100) }.Add(inner));
        window.Add<Clip>();
        // The window reaches 50 from the centre, so at 40 its content is hit; at 60 that content
        // is clipped away and the node behind answers.
        Assert.Equal([inner, back], [HitTest.At(new(40, 0)), HitTest.At(new(60, 0))]);

        var layer = back.Attach(new DrawLayer { Order = 1 });
        Assert.Equal(back, HitTest.At(default));
        layer.Enabled = false;
        Assert.Equal(inner, HitTest.At(default));
        window.Add<CanvasGroup>().BlocksRaycasts = false;
        Assert.Null(HitTest.At(default));
    }

    [Fact]
    public void AClickNeedsPressAndReleaseOnAnInteractableButtonWithInputOn()
    {
        var button = CountingButton();
        var group = Live(new Node().Add(button)).Add<CanvasGroup>();
        Tap(button);
        Assert.Equal(1, _clicks);

        // Pressed on the button but released 300 away, so no click is counted.
        Drag(default, new(300, 0));
        group.Interactable = false;
        Tap(button);
        group.Interactable = true;
        Input.PressPointer(default);
        Step();
        Assert.True(button.IsPressed);
        Input.Enabled = false;
        Step();
        // Turning input off drops the button's press, though the pointer itself still counts as
        // held. The release after turning it on again therefore makes no click.
        Assert.Equal((false, true), (button.IsPressed, Input.PointerHeld));
        Input.Enabled = true;
        Input.ReleasePointer(default);
        Step();
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AClickWithinOneFrameIsStillSeenAsHeld()
    {
        Input.PressPointer(default);
        Input.ReleasePointer(default);
        Step();
        // Both events came before the frame, yet the release is held back to the next one, so code
        // that polls once a frame misses neither.
        Assert.True(Input.PointerWentDown && Input.PointerHeld);
        Step();
        Assert.True(Input.PointerWentUp && !Input.PointerWentDown);
    }

    [Fact]
    public void DraggingAListFromAButtonScrollsWithoutClicking()
    {
        var view = Scroller(new(300, 2000), CountingButton(300, 2000));
        Drag(default, new(0, 120));
        Step(5);
        // The button covers the whole content, so the drag began on it; scrolling took the press
        // away from it.
        Assert.Equal((120, 0), (view.Offset.Y, _clicks));
        Tap(Vector2.Zero);
        Assert.Equal(1, _clicks);

        Drag(default, new(0, 400), flick: true);
        StepSeconds(3);
        // The content of 2000 in a view of 300 leaves 1700 to scroll. Position runs from 1 at the
        // top to 0 at the end.
        Assert.Equal((1700, 0), (view.Offset.Y, view.VerticalPosition));
        // The flick left the pointer 400 up, outside the view, where the wheel would not reach it.
        Input.MovePointer(default);
        Input.Scroll(new(0, 50));
        StepSeconds(1);
        Assert.Equal(1, view.VerticalPosition, 0.0001);
    }

    [Fact]
    public void ADragGoesToTheNearestViewThatScrollsThatWay()
    {
        var inner = Scroller(new(300, 900), Box(1, 1));
        var outer = Scroller(new(900, 300), inner);
        (outer.Horizontal, outer.Vertical) = (true, false);
        // Halfway along its range of 600, which brings the inner view under the pointer.
        outer.Offset = new(300, 0);
        Drag(default, new(-100, 20));
        // Starts 100 to the left because the inner view has moved there. The longer side of the
        // movement decides: the first drag went to the outer view, this one to the inner, whose 60
        // holds nothing of the earlier 20.
        Drag(new(-100, 0), new(10, 60));
        Assert.Equal((400, 60), (outer.Offset.X, inner.Offset.Y));
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsLimits()
    {
        var slider = Live(Box(200, 40)).Attach(new Slider { MinValue = 10, MaxValue = 20, WholeNumbers = true });
        Tap(new Vector2(-37, 0));
        // The bar spans -100 to 100, so -37 lies 63 / 200 along it: 10 + 3.15, rounded to 13.
        Assert.Equal(13, slider.Value);
        Drag(default, new(300, 200));
        Assert.Equal(20, slider.Value);
    }

    [Fact]
    public void ACheckBoxTurnsOverOnEachClickAndShowsItsMark()
    {
        var mark = new Node();
        var box = Box(100, 100).Attach(new CheckBox { Mark = mark });
        box.Node.Add(mark);
        var seen = new List<bool>();
        box.ValueChanged += seen.Add;
        Live(box.Node);
        Step();
        Assert.False(mark.ActiveSelf);

        Tap(box.Node);
        Assert.True(box.IsOn && mark.ActiveSelf);
        box.Interactable = false;
        Tap(box.Node);
        box.Interactable = true;
        Tap(box.Node);
        // The tap while not interactable raised no event, and the next one turned the box off.
        Assert.Equal([true, false], seen);
        Assert.False(mark.ActiveSelf);
    }

    Button CountingButton(float width = 100, float height = 100)
    {
        var button = Box(width, height).Add<Button>();
        button.Clicked += () => _clicks++;
        return button;
    }

    [Fact]
    public void TheScrollbarFollowsTheScrollWithoutLayingOutAgain()
    {
        var view = Scroller(new(300, 2000), Box(1, 1));
        var handle = new Node().Stretch();
        var bar = new Node { Size = new(20, 300), AnchoredPosition = new(160, 0) }.Add(handle);
        view.Node.Add(bar);
        view.VerticalScrollbar = bar.Attach(new Scrollbar { Handle = handle });
        // Stands apart from the scroll view and serves as a probe: if scrolling set off a layout,
        // its content would be asked again.
        var fitted = Live(new Node());
        fitted.Add<SizeFitter>().FitsWidth = true;
        var measured = fitted.Attach(new Measured());
        Step();

        // The count is taken after the first layout, so only later questions matter.
        var (laidOut, seen) = (measured.Asked, new List<(float Top, float Bottom)>());
        // In proportion the handle would be 300 * 300 / 2000 = 45 long, below its minimum. That
        // leaves 244 to travel, so halfway its top is at 150 - 122 = 28.
        foreach (var offset in new[] { 0f, 850, 1700 })
        {
            view.Offset = new(0, offset);
            Step();
            seen.Add((handle.WorldRect.Max.Y, handle.WorldRect.Y));
        }

        // The handle is kept at its shortest, 56 units, and travels the 300 of the bar.
        Assert.Equal([(150, 94), (28, -28), (-94, -150)], seen.Select(ends => (MathF.Round(ends.Top), MathF.Round(ends.Bottom))));
        Assert.Equal(laidOut, measured.Asked);
    }

    /// <summary>Content that counts how often a layout asks for its size.</summary>
    sealed class Measured : Component, ILayoutContent
    {
        public int Asked { get; private set; }

        public float PreferredLength(Axis axis) => ++Asked;
    }

    static ScrollView Scroller(Vector2 contentSize, Node inside)
    {
        var content = new Node { Size = contentSize }.Add(inside);
        var view = Live(Box(300, 300).Add(content)).Attach(new ScrollView { Content = content });
        view.Node.Add<Clip>();
        view.Offset = Vector2.Zero;
        return view;
    }
}
