/*
 * Builds a scene in which many kinds of component move at once, then checks that stepping and
 * drawing it allocates no managed memory on the test's thread. Scroll supplies the input and calls
 * Frame, which advances the engine and redraws the damaged area. The same 600 frames are played
 * once as a warm-up and then again under AllocatedBy, which may repeat them up to three times and
 * keeps the lowest figure.
 */
using SkiaSharp;

namespace Halden.Tests.Engine;

public sealed class FrameLoopTests : PointerTest
{
    [Fact]
    public void AMovingScreenAllocatesNothingAFrame()
    {
        // Going through PNG bytes gives a decoded sprite, which the images below share.
        var picture = Sprite.Decode(Texture.Paint(32, 32, canvas => canvas.Clear(SKColors.Orange)).EncodePng())!;
        var content = new Node { Size = new(300, 3000) };
        for (var i = 0; i < 20; i++)
        {
            content.Add(new Node { Size = new(300, 140) }.Add(
                new Node { Size = new(280, 40) }.Attach(new Label { Text = $"灯台の<color=red>あかり</color> {i}", FontSize = 24 }).Node,
                new Node { Size = new(60, 60) }.Attach(new Image { Sprite = picture }).Node,
                Box(80, 40).Add<Button>().Node));
        }
        content.Add<ColumnLayout>();
        // The content is far taller than the 600 high view, which leaves the drags something to
        // scroll.
        var list = Live(new Node { Size = new(300, 600) }.Add(content)).Attach(new ScrollView { Content = content });
        list.Node.Add<Clip>();
        list.Node.Add<CanvasGroup>().Alpha = 0.8f;

        var spinner = Live(new Node { Size = new(100, 100) }).Attach(new Image { Sprite = picture });
        // With yoyo the angle runs back from 360 to 0, whereas the gauge below jumps from full to
        // empty at each loop.
        Tween.Value(spinner.Node, 0, 360, 1, angle => spinner.Node.Rotation = angle).Looped(Tween.Forever, yoyo: true);
        var gauge = Live(new Node { Size = new(200, 20) }).Attach(new Image { Sprite = picture });
        Tween.Value(gauge.Node, 0, 1, 2, fill => gauge.FillAmount = fill).Eased(Ease.OutQuad).Looped(Tween.Forever);
        var sparks = Live(new Node { Size = new(50, 50) }).Attach(new Particles { Look = new() { Rate = 40, Speed = 100 } });
        Live().Animate(new KeyframeClip("Bob") { Loops = true, Length = 1 }
            .Track("", Channel.Y, (0, 0), (0.5f, 40, Ease.Linear), (1, 0)));
        Live(new Node { Size = new(200, 60) }).Add<Shape>().Style = new() { Corners = 9, Fill = [Color.White, Color.Gray] };
        // The routine never ends, so resuming it is part of every measured frame, through both a
        // null and an end of frame wait.
        Live().Add<Runner>().StartRoutine(Forever());
        // The copy shares the texture but has a border of its own, leaving the other images'
        // sprite unchanged.
        var framed = Live(new Node { Size = new(200, 120) }).Attach(new Image { Sprite = picture with { Border = 8 } });
        Tween.Value(framed.Node, 0, 1, 1, shade => framed.Tint = new Color(1, shade, 1)).Looped(Tween.Forever, yoyo: true);
        // The negative x scale mirrors the strip, while its offset moves through the texture.
        var strip = Live(new Node { Size = new(300, 40), LocalScale = new(-1, 1) }).Attach(new RawImage { Texture = picture.Texture });
        strip.Node.Attach(new DrawLayer { Order = 1 });
        Tween.Value(strip.Node, 0, 1, 3, offset => strip.Offset = new(offset, 0)).Looped(Tween.Forever);
        var veil = Live(new Node { Size = new(750, 100) }).Attach(new Solid { Color = Color.Black });
        Tween.Value(veil.Node, 0, 1, 0.5f, alpha => veil.Alpha = alpha).Looped(Tween.Forever, yoyo: true);
        var sign = Live(new Node { Size = new(300, 50), AnchoredPosition = new(0, 400) })
            .Attach(new Label { Text = "灯台町ノクターン", HasShadow = true, OutlineWidth = 2 });
        sign.TweenColor(Color.Gray, 0.7f).Looped(Tween.Forever, yoyo: true);
        var star = new Node { Size = new(40, 40) }.Attach(new Image { Sprite = picture }).Node;
        Live(new Node().Add(star)).Animate(new KeyframeClip("Twinkle") { Loops = true, Length = 1 }
            .Track("", Channel.Alpha, (0, 1), (0.5f, 0), (1, 1))
            .Track("", Channel.Rotation, (0, 0), (1, 90))
            .Track("", Channel.Scale, (0, 1), (1, 2)));
        var field = Live(Box(300, 60, y: -500)).Add<TextField>();
        field.Text = "灯台";

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        // One renderer serves both rounds; a new one for the measured round would have to build
        // its caches again and be charged for them.
        var renderer = new Renderer();
        // A first round over the same path, so that the copies kept of pictures that hold still have all been made.
        for (var frame = 0; frame < 600; frame++) Scroll(frame);

        var redrawn = 0;
        Assert.Equal(0, AllocatedBy(() =>
        {
            // AllocatedBy can run this block more than once, and without the reset a second try
            // would count up to 1200.
            redrawn = 0;
            for (var frame = 0; frame < 600; frame++) redrawn += Scroll(frame) ? 1 : 0;
        }));
        // Zero bytes would prove little if the scene had stood still, so every frame must have had
        // damage, particles must be alive and the field must still hold the focus.
        Assert.Equal((600, true, true), (redrawn, sparks.Count > 0, field.IsFocused));

        bool Scroll(int frame)
        {
            // Drags alternate in direction: frames 0, 200 and 400 use 300, frames 100, 300 and 500
            // use -300, so the list travels both ways.
            if (frame % 100 == 0) Drag(default, new(0, frame % 200 == 0 ? 300 : -300), flick: true);
            // Focus is requested one frame after each drag, last at frame 501, and has to last
            // until frame 599.
            if (frame % 100 == 1) field.Focus();
            return Frame(renderer, surface.Canvas);
        }

        static IEnumerator Forever()
        {
            while (true)
            {
                yield return null;
                yield return Wait.EndOfFrame;
            }
        }
    }

    /// <summary>Steps the engine and draws what changed, as the window does; says whether anything had.</summary>
    bool Frame(Renderer renderer, SKCanvas canvas)
    {
        Step();
        // Refresh has to follow the step, since the area it returns is what Draw repaints; an
        // empty area means that nothing changed.
        var damage = renderer.Refresh();
        renderer.Draw(canvas, damage);
        return !damage.IsEmpty;
    }

    sealed class Runner : Component;
}
