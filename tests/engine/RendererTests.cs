/*
 * Checks what Renderer paints by reading pixels back, and how little it paints again when little
 * changes. Tests put nodes into the scene with Live and look in one of two ways: through a
 * capture, which draws afresh, or through a Renderer of their own that is refreshed and drawn
 * frame by frame onto one surface. AssertLooksAsCaptured ties the two together by comparing that
 * surface with a capture. Mark.Draws is a static count shared by the tests, so they compare it
 * with an earlier reading and not with zero.
 */
using SkiaSharp;

namespace Halden.Tests.Engine;

public sealed class RendererTests : EngineTest
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void OrderFollowsLayersThenDepthThenSiblings()
    {
        // Both boxes cover the centre, so the colour there tells which was drawn last; with equal
        // depth it is the later sibling.
        var (red, blue) = (Box(Red), Box(Blue));
        Live(new Node().Add(red, blue));
        Assert.Equal(Blue, At(0, 0));

        // A greater Z lies farther back, so blue goes behind red although it is the later sibling.
        blue.Z = 1;
        Assert.Equal(Red, At(0, 0));

        // Blue still has Z 1 here: the layer's order outranks depth. Once the layer is disabled,
        // depth decides again and red returns.
        var layer = blue.Attach(new DrawLayer { Order = 1 });
        Assert.Equal(Blue, At(0, 0));

        layer.Enabled = false;
        Assert.Equal(Red, At(0, 0));
    }

    [Fact]
    public void GroupsFadeAndClipsCutWithYPointingUp()
    {
        // The window covers y 175 to 225, while the red box inside it would reach from 150 to 250.
        // So y 220 shows red at half strength over black, and y 230 is cut off. With y pointing
        // down the two would not come out this way.
        var window = Live(new Node { Size = new(100, 50), AnchoredPosition = new(0, 200) }.Add(Box(Red)));
        window.Add<Clip>();
        window.Add<CanvasGroup>().Alpha = 0.5f;

        Assert.Equal(0.5f, At(0, 220).R, 0.01f);
        Assert.Equal(Color.Black, At(0, 230));
    }

    [Fact]
    public void ASlicedPictureKeepsItsFrameAndABrokenOneIsRefused()
    {
        var framed = Texture.Paint(30, 30, canvas =>
        {
            canvas.Clear(SKColors.Red);
            Brush.Fill(canvas, SKRect.Create(10, 10, 10, 10), Blue);
        });
        var png = framed.EncodePng();
        // The frame stays 10 wide at a size of 200, so its right side covers x 90 to 100 and x 75
        // is blue. Plain stretching would make the frame about 67 wide, and x 75 would be red.
        Live(new Node { Size = new(200, 200) }).Add<Image>().Sprite = Sprite.Decode(png)! with { Border = 10 };

        Assert.Equal([Red, Blue], [At(95, 0), At(75, 0)]);
        // A PNG's closing chunk takes 12 bytes, so losing 30 cuts into the chunk before it;
        // decoding then gives null and not a partly filled picture.
        Assert.Null(Texture.Decode(png[..^30]));
    }

    [Fact]
    public void ATurnedPictureThatStandsStillIsDrawnFromACopyThatLooksTheSame()
    {
        var picture = Texture.Paint(100, 100, canvas => canvas.Clear(SKColors.Red));
        var node = Live(new Node { Size = new(100, 100), Rotation = 30 });
        node.Add<Image>().Sprite = new Sprite(picture);
        // Turned by 30 degrees, the point (40, 40) lies 40 × 0.866 + 40 × 0.5 = 54.6 along one
        // side's direction, beyond the half side of 50, so it is black; an unturned square would
        // cover it. Each point is read from a capture of its own, so one call draws the screen
        // four times.
        Color[] Seen() => [At(0, 0), At(40, 40), At(45, 0), At(0, 49)];

        var turned = Seen();
        Seen();

        Assert.Equal(turned, Seen());
        Assert.Equal([Red, Color.Black, Red], turned[..3]);
    }

    [Fact]
    public void ATurnedSwellingCircleDrawnFromItsCopyLooksAsDrawnAsVectors()
    {
        // Corners a hair short of round keep the second circle drawn as vectors, which is how the first would be without a copy.
        ShapeStyle Halo(float corners) => new()
        {
            Corners = corners,
            Fill = [Color.White.WithAlpha(0.55f), new Color(0.9f, 0.4f, 0.6f, 0.35f)],
            Border = Color.White.WithAlpha(0.9f),
            BorderWidth = 3,
        };

        // The two circles differ in place and corner radius alone. At 180 either side of the
        // centre, the areas compared below do not overlap.
        var copied = Live(new Node { Size = new(140, 140), AnchoredPosition = new(-180, 0), Rotation = 23 }).Attach(new Shape());
        var drawn = Live(new Node { Size = new(140, 140), AnchoredPosition = new(180, 0), Rotation = 23 }).Attach(new Shape());
        copied.Style = Halo(999);
        // The sizes grow, shrink below the start and come back to it, so a copy made at one size
        // has to serve or be replaced at others.
        foreach (var side in new[] { 140f, 152, 171, 118, 140 })
        {
            copied.Node.Size = drawn.Node.Size = new(side, side);
            // At side 140 the radius is 69.999 and not 70, too small a difference to see. It
            // follows the size, while the first circle's 999 is beyond half of any side used here.
            drawn.Style = Halo(side / 2 - 0.001f);
            copied.Alpha = drawn.Alpha = side / 200;
            using var shot = Renderer.Capture();
            var pixels = shot.Image!.PeekPixels();
            var (left, right) = (Screen.FromWorld(new(-180, 0)), Screen.FromWorld(new(180, 0)));
            var (worst, edge) = (0, 0);
            // 201 by 201 pixels about each centre, 40401 in all, hold the largest circle, 171
            // across, with room to spare for its rim.
            for (var y = -100; y <= 100; y++)
            {
                for (var x = -100; x <= 100; x++)
                {
                    var a = pixels.GetPixelColor((int)left.X + x, (int)left.Y + y);
                    var b = pixels.GetPixelColor((int)right.X + x, (int)right.Y + y);
                    // The channel that is farthest off stands for the pixel, so a shift in hue
                    // counts as much as one in brightness.
                    var difference = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                    worst = Math.Max(worst, difference);
                    // Differences of up to 6 levels count as rounding; larger ones are tallied, so
                    // that a few rim pixels can be told from a whole area that is off.
                    edge += difference > 6 ? 1 : 0;
                }
            }

            // Only the smoothed rim may differ a little, where a cut edge and a drawn one round their coverage apart.
            Assert.InRange(worst, 0, 24);
            Assert.InRange(edge, 0, 120);
        }
    }

    [Fact]
    public void AStillScreenIsNotRedrawnAndAPartialRedrawEqualsAWholeOne()
    {
        // Kept for the whole test, since a refresh reports what changed since the one before it.
        var renderer = new Renderer();
        Live(Box(Blue)).Stretch();
        var (mover, leaver) = (Live(Box(Red)), Live(Box(Color.White)));
        leaver.AnchoredPosition = new(-200, 300);

        // The canvas keeps the first frame, and the second draw paints just the damage over it. A
        // changed place missing from the damage would therefore leave old pixels behind and show
        // in the final comparison.
        using var partial = Texture.Paint(Screen.Width, Screen.Height, canvas =>
        {
            renderer.Draw(canvas, renderer.Refresh());
            Step();
            Assert.True(renderer.Refresh().IsEmpty);

            // Both the place left and the place entered need paint: the red box goes from y
            // -50..50 to -57..43. The white one at y 250 to 350 vanishes, so what it covered must
            // be painted too. Together they span 407 in height, less than half the screen.
            mover.AnchoredPosition = new(33, -7);
            leaver.SetActive(false);
            var damage = renderer.Refresh();
            Assert.True(damage.Height < Screen.Height / 2f);
            renderer.Draw(canvas, damage);
        }, isOpaque: true);

        // Equal bytes mean equal pixels here, with no tolerance.
        Assert.Equal(Renderer.Capture().EncodePng(), partial.EncodePng());
    }

    [Fact]
    public void APictureTakesTheColourOfItsTintAndGivesItUpAgain()
    {
        var image = Live(new Node { Size = new(100, 100) })
            .Attach(new Image { Sprite = new(Texture.Paint(8, 8, it => it.Clear(SKColors.White))) });
        var seen = new List<Color>();
        // The picture is white, so what is seen is the tint itself, 0.6 giving 153. White comes
        // last to show that an earlier tint leaves nothing behind.
        foreach (var tint in new[] { new Color(1, 0.6f, 0), Blue, Color.White })
        {
            image.Tint = tint;
            seen.Add(At(0, 0));
        }

        Assert.Equal([(255, 153, 0), (0, 0, 255), (255, 255, 255)],
            seen.Select(color => ((int)MathF.Round(color.R * 255), (int)MathF.Round(color.G * 255), (int)MathF.Round(color.B * 255))));
    }

    [Theory]
    [InlineData(255, 32, true)]
    [InlineData(254, 32, false)]
    [InlineData(254, 0, false)]
    public void APictureWithAnAlphaChannelIsOpaqueWhenEveryPixelIs(byte alpha, int column, bool isOpaque)
    {
        // At 33 by 17, the point at column 32 of row 16 is the last pixel, index 560, just past 35
        // whole groups of 16. A check that skipped the remainder would miss an alpha of 254 there;
        // column 0 tests the start of the last row.
        using var painted = Texture.Paint(33, 17, canvas =>
        {
            canvas.Clear(SKColors.Red);
            // Src replaces the pixel with its alpha, where ordinary blending over opaque red would
            // leave it opaque.
            using var paint = new SKPaint { Color = SKColors.Blue.WithAlpha(alpha), BlendMode = SKBlendMode.Src };
            canvas.DrawPoint(column, 16, paint);
        });
        using var decoded = Texture.Decode(painted.EncodePng())!;

        Assert.Equal(isOpaque, decoded.IsOpaque);
        Assert.Equal(Blue.WithAlpha(alpha / 255f), decoded.PixelAt(column, 16));
    }

    [Theory]
    [InlineData(64)]
    [InlineData(90)]
    public void ATintedPictureDrawnAgainFromItsTintedCopyLooksTheSameAndFollowsTheTint(float size)
    {
        // The left half is opaque red and the right half is white at about half strength, so both
        // the tint and the alpha have something to act on.
        using var picture = Texture.Paint(64, 64, canvas =>
        {
            canvas.Clear(SKColors.White.WithAlpha(128));
            Brush.Fill(canvas, SKRect.Create(0, 0, 32, 64), Red);
        });
        var frame = Live(new Node { Size = new(100, 100) });
        // At 64 a texel meets a pixel one to one. At 90 the picture is enlarged about 1.4 times
        // and filtered, which is why the comparison allows 5 levels there and 1 otherwise.
        var image = new Node { Size = new(size, size) }
            .Attach(new Image { Sprite = new(picture), Color = new(1, 0.6f, 0, 0.8f) });
        frame.Add(image.Node);

        // The first capture draws through a colour filter, the second makes the tinted copy, and the third draws from it. A
        // filtered one may differ by a few levels where two colours meet, since the tint is rounded before the filtering.
        using var direct = Renderer.Capture(frame);
        Renderer.Capture(frame).Dispose();
        using var copied = Renderer.Capture(frame);
        var before = direct.Image!.PeekPixels().GetPixelSpan();
        var after = copied.Image!.PeekPixels().GetPixelSpan();
        for (var i = 0; i < before.Length; i++) Assert.InRange(Math.Abs(before[i] - after[i]), 0, size == 64 ? 1 : 5);

        image.Color = Blue;
        // Blue over the right half, white at alpha 128, gives (0, 0, 128) on black. Red times blue
        // leaves nothing on the left. A copy still holding the orange tint would fail both.
        Assert.Equal([(0, 0, 128), (0, 0, 0)], new[] { At(20, 0), At(-20, 0) }.Select(
            color => ((int)MathF.Round(color.R * 255), (int)MathF.Round(color.G * 255), (int)MathF.Round(color.B * 255))));
    }

    [Fact]
    public void AMovingScreenAllocatesNothing()
    {
        // Renderer, surface, nodes and routine are all made before the counting starts, so that
        // only the work of a running frame is measured.
        var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = surface.Canvas;
        var picture =
            new Node { Size = new(50, 50) }.Attach(new Image { Sprite = new(Texture.Paint(8, 8, it => it.Clear(SKColors.Red))) });
        var frame = Live(Box(Blue).Add(picture));
        // The rounded clip and the picture inside it move with the frame, so clipping and drawing
        // are part of what must not allocate.
        frame.Attach(new Clip { CornerRadius = 10 }).StartRoutine(Drift());

        // Twenty frames first let whatever is built once and then reused come into being outside
        // the count.
        Frames(20);
        Assert.Equal(0, AllocatedBy(() => Frames(100)));

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                GameLoop.Tick(FrameSeconds);
                renderer.Draw(canvas, renderer.Refresh());
            }
        }

        IEnumerator Drift()
        {
            // Moves one unit on each resumption after the first. Yielding null creates no object,
            // so the routine adds nothing to the count.
            for (; ; frame.AnchoredPosition += Vector2.One) yield return null;
        }
    }

    [Fact]
    public void ShadowsAndShrunkPicturesDrawnAgainFromCopiesLookTheSame()
    {
        // 200 pixels shown at 150, so the picture is shrunk, with its two halves telling left from
        // right.
        using var picture = Texture.Paint(200, 200, canvas =>
        {
            canvas.Clear(SKColors.Red);
            Brush.Fill(canvas, SKRect.Create(0, 0, 100, 200), Blue);
        });
        var style = new ShapeStyle
        {
            Corners = 20,
            Fill = [Color.White],
            Border = Blue,
            BorderWidth = 2,
            Shadow = new(0, 0, 0, 0.5f),
            ShadowBlur = 12,
            ShadowDrop = 6,
        };
        var (shape, face) = (new Shape { Style = style }, new RawImage { Texture = picture });
        // The captured frame, 240 by 330, leaves 37 free on all four sides of the card, so the
        // shadow, blurred by 12 and dropped by 6, is compared too.
        var card = new Node { Size = new(166, 256) };
        card.Attach(shape);
        card.Add(new Node { Size = new(150, 150), AnchoredPosition = new(0, 40) }.Attach(face));
        var frame = Live(new Node { Size = new(240, 330) }.Add(card));

        // The first capture draws directly, the second makes the copies, and the third only copies them.
        using var direct = Renderer.Capture(frame);
        Renderer.Capture(frame).Dispose();
        using var copied = Renderer.Capture(frame);
        var before = direct.Image!.PeekPixels().GetPixelSpan();
        var after = copied.Image!.PeekPixels().GetPixelSpan();
        for (var i = 0; i < before.Length; i++) Assert.InRange(Math.Abs(before[i] - after[i]), 0, 2);

        // A copy is never shown for a shape or picture that has changed since.
        shape.Style = style with { Fill = [Red] };
        face.Node.Size = new(100, 100);
        // The card reaches down to y -128 and the picture ended at -35, so this point shows the
        // shape's own fill, now red where the old copy has white.
        Assert.Equal(Red, At(0, -110));
        Assert.Equal([Blue, Red], [At(-40, 40), At(40, 40)]);
    }

    [Fact]
    public void CellsDrawnFromTheirPicturesLookAsDrawnDirectlyFollowChangesAndAllocateNothing()
    {
        using var face = Texture.Paint(60, 60, canvas =>
        {
            canvas.Clear(SKColors.Red);
            Brush.Fill(canvas, SKRect.Create(0, 0, 30, 60), Blue);
        });
        var style = new ShapeStyle { Corners = 16, Fill = [Color.White], Shadow = new(0, 0, 0, 0.5f), ShadowBlur = 10, ShadowDrop = 4 };
        List<Label> names = [];
        var content = new Node { Size = new(400, 1200) };
        for (var i = 0; i < 8; i++)
        {
            // Two columns at x -100 and 100; integer division gives both cells of a pair the same
            // row, at y 450, 150, -150 and -450.
            var cell = new Node { Size = new(166, 256), AnchoredPosition = new(i % 2 * 200 - 100, 450 - i / 2 * 300) };
            cell.Attach(new Shape { Style = style });
            cell.Add(new Node { Size = new(120, 120), AnchoredPosition = new(0, 40) }.Attach(new RawImage { Texture = face }).Node);
            var name = new Label { Text = $"灯台 {i}", Color = Blue };
            names.Add(name);
            cell.Add(new Node { Size = new(150, 40), AnchoredPosition = new(0, -80) }.Attach(name).Node);
            cell.Add(new Node { Size = new(20, 20), AnchoredPosition = new(60, 100) }.Attach(new Mark()).Node);
            cell.Add<PictureCache>();
            content.Add(cell);
        }

        // The viewport shows y -350 to 350, so at the start the top and bottom rows, which begin
        // at 322 and -322, are just in view and no cell is left out.
        var viewport = Live(new Node { Size = new(500, 700) }.Add(content));
        viewport.Add<Clip>();
        var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Frame(0);
        // Three still frames in all give the pictures time to be taken, then the content rises by
        // 120 in three steps.
        foreach (var step in new[] { 0, 0, 40, 40, 40 }) Frame(step);
        AssertLooksAsCaptured(surface);
        var marked = Mark.Draws;
        Frame(40);
        // The whole content moved by another 40, yet no mark was drawn: the cells came from their
        // pictures.
        Assert.Equal(marked, Mark.Draws);

        // After a rise of 160 this cell lies at y 10, in full view, so a picture kept with the old
        // text would show.
        names[5].Text = "灯台町";
        Frame(0);
        AssertLooksAsCaptured(surface);

        Assert.Equal(0, AllocatedBy(() =>
        {
            // Thirty frames up by 5 and thirty down bring the content back to where it was, moving
            // in every frame counted.
            for (var frame = 0; frame < 60; frame++) Frame(frame < 30 ? 5 : -5);
        }));

        // Movement comes before the tick and the refresh, so the frame drawn already contains it.
        void Frame(float rise)
        {
            content.AnchoredPosition += new Vector2(0, rise);
            GameLoop.Tick(FrameSeconds);
            renderer.Draw(surface.Canvas, renderer.Refresh());
        }
    }

    [Fact]
    public void PicturesTakenOfStillRowsRedrawOnlyOnceTheyDraw()
    {
        List<Node> rows = [];
        for (var i = 0; i < 6; i++)
        {
            var row = new Node { Size = new(500, 120), AnchoredPosition = new(0, 400 - i * 160) };
            row.Attach(new Solid { Color = Color.White });
            row.Add(new Node { Size = new(400, 60) }.Attach(new Label { Text = $"灯台 {i}", Color = Blue }).Node);
            rows.Add(Live(row));
        }

        var renderer = new Renderer();
        // A new renderer has shown nothing yet, so its first refresh reports paint to do; the
        // second, with nothing changed, reports none.
        Assert.False(Refresh().IsEmpty);
        Assert.True(Refresh().IsEmpty);

        // Pictures are taken from the frame after they are added, two a frame, and kept; until then nothing looks different.
        foreach (var row in rows) row.Add<PictureCache>();
        Assert.True(Refresh().IsEmpty);
        // Six rows at two a frame take three rounds. The exact count of 2 would catch pictures
        // taken all at once as well as rows passed over.
        for (var taken = 0; taken < rows.Count; taken += 2)
        {
            Refresh();
            Assert.Equal(2, renderer.Changes.Count);
        }

        Assert.True(Refresh().IsEmpty);

        // Asks what would need painting without painting it, since this test is about the reported
        // changes and not the pixels.
        Rect Refresh()
        {
            GameLoop.Tick(FrameSeconds);
            return renderer.Refresh();
        }
    }

    [Fact]
    public void OpaqueRowsScrollingOverAKeptBackLookAsDrawnDirectly()
    {
        var root = Live(new Node { Size = Screen.Size });
        for (var i = 0; i < 4; i++)
        {
            // Four stripes of different colours behind the list make it visible if the wrong part
            // of the back is uncovered between the rows.
            var stripe = new Node { Size = new(Screen.Width, Screen.Height / 4), AnchoredPosition = new(0, 500 - i * 333) };
            root.Add(stripe.Attach(new Solid { Color = new Color(0.1f * i, 0.2f, 0.6f - 0.1f * i) }).Node);
        }

        var style = new ShapeStyle { Corners = 24, Fill = [Color.White] };
        var content = new Node { Size = new(600, 3000) };
        for (var i = 0; i < 12; i++)
        {
            // Rows 220 high stand 250 apart, which leaves gaps of 30 where the stripes show
            // through and have to be right while the rows move.
            var row = new Node { Size = new(560, 220), AnchoredPosition = new(0, 1380 - i * 250) };
            row.Attach(new Shape { Style = style });
            row.Add(new Node { Size = new(400, 60) }.Attach(new Label { Text = $"灯台 {i}", Color = Blue }).Node);
            content.Add(row);
        }

        var viewport = new Node { Size = new(620, 900) }.Add(content);
        viewport.Add<Clip>();
        root.Add(viewport.Attach(new ScrollView { Content = content }).Node);
        var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        renderer.Draw(surface.Canvas, renderer.Refresh());
        for (var frame = 0; frame < 40; frame++)
        {
            // The first 21 frames stand still, so that the back can be kept; the other 19 scroll
            // by 7, 133 in all.
            if (frame > 20) content.AnchoredPosition += new Vector2(0, 7);
            GameLoop.Tick(FrameSeconds);
            renderer.Draw(surface.Canvas, renderer.Refresh());
        }

        // The test itself adds no PictureCache; the rows have come by theirs as content of the
        // scroll view.
        Assert.All(content.Children, row => Assert.NotNull(row.Get<PictureCache>()));

        // Smoothed edges of a back painted in strips may differ by a step or two.
        AssertLooksAsCaptured(surface, tolerance: 8);
    }

    [Fact]
    public void ASubtreeThatGrowsAndFadesInIsDrawnFromOnePictureAboutItsCentre()
    {
        var cell = Live(new Node { Size = new(300, 100), AnchoredPosition = new(40, 200) });
        cell.Attach(new Solid { Color = Blue });
        cell.Add(new Node { Size = new(40, 40) }.Attach(new Mark()).Node);
        cell.Add<PictureCache>();
        var group = cell.Add<CanvasGroup>();
        var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        // Three frames at alpha 0 come before the count is read, as for a cell waiting to appear.
        for (var frame = 0; frame < 3; frame++) Frame(0.9f, 0);
        var marked = Mark.Draws;

        Frame(0.9f, 0.1f);
        Frame(0.95f, 0.5f);
        using (var seen = surface.Snapshot())
        {
            // Faded as one: the square over the ground shows as half red over black, not over half blue.
            AssertNear(new Color(0.5f, 0, 0), Pixel(seen, 40, 200));
            // At scale 0.95 the half size is 142.5 by 47.5. This point is 3 inside the upper right
            // corner and the next is 3 beyond the right edge, which holds only if the cell grows
            // about its centre.
            AssertNear(new Color(0, 0, 0.5f), Pixel(seen, 40 + 0.95f * 150 - 3, 200 + 0.95f * 50 - 3));
            AssertNear(Color.Black, Pixel(seen, 40 + 0.95f * 150 + 3, 200));
        }

        // Goes a little past full size and then settles, as a springing entrance does, at full
        // alpha.
        Frame(1.03f, 1);
        Frame(1, 1);
        // Four frames at four scales may cost one drawing of the mark at most; drawing it afresh
        // at each scale would cost four.
        Assert.InRange(Mark.Draws - marked, 0, 1);
        AssertLooksAsCaptured(surface);

        void Frame(float scale, float alpha)
        {
            (cell.LocalScale, group.Alpha) = (new Vector2(scale), alpha);
            GameLoop.Tick(FrameSeconds);
            renderer.Draw(surface.Canvas, renderer.Refresh());
        }

        // Reads the surface's own picture, where At would capture the screen anew and miss what
        // the frames left there.
        static Color Pixel(SKImage image, float x, float y)
        {
            var point = Screen.FromWorld(new(x, y));
            var pixel = image.PeekPixels().GetPixelColor((int)point.X, (int)point.Y);
            return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
        }

        static void AssertNear(Color expected, Color seen)
        {
            Assert.Equal(expected.R, seen.R, 0.03f);
            Assert.Equal(expected.G, seen.G, 0.03f);
            Assert.Equal(expected.B, seen.B, 0.03f);
        }
    }

    /// <summary>The content of a scrolling list: ten blue rows 200 apart from the top, each with a mark that counts its draws.</summary>
    static Node ListOfTenRows(float height)
    {
        // Anchors and pivot at the top make the content hang from the viewport's upper edge,
        // whatever height is asked for.
        var content = new Node { Size = new(400, height), AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1), Pivot = new(0.5f, 1) };
        for (var i = 0; i < 10; i++)
        {
            // Row 0 fills 10 to 190 below the top and row 9 ends at 1990, so ten rows need a
            // height of 2000.
            var row = new Node { Size = new(380, 180), AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1), AnchoredPosition = new(0, -100 - i * 200) };
            row.Attach(new Solid { Color = Blue });
            row.Add(new Node { Size = new(40, 40) }.Attach(new Mark()).Node);
            content.Add(row);
        }

        return content;
    }

    [Fact]
    public void RowsOfAScrollingListAreDrawnFromTheirPictures()
    {
        // 3200 leaves room below the ten rows for a page that fills 2000 to 2800 from the top.
        var content = ListOfTenRows(3200);

        // A part too large for one picture has its own rows drawn from theirs.
        var page = new Node { Size = new(400, 800), AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1), AnchoredPosition = new(0, -2400) };
        page.Add(new Node { Size = new(380, 180) }.Attach(new Solid { Color = Red }).Node);
        content.Add(page);
        var viewport = new Node { Size = new(400, 600) }.Add(content);
        viewport.Add<Clip>();
        var list = Live(new Node { Size = new(400, 600) }.Add(viewport)).Attach(new ScrollView { Content = content });
        var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        for (var frame = 0; frame < 5; frame++) Scroll();
        var marked = Mark.Draws;

        // The offset goes from 35 to 70, so the view ends at 670 at most. Row 3, from 610, was
        // already in view and row 4 starts at 810, so no new row has to be drawn for its picture.
        for (var frame = 0; frame < 5; frame++) Scroll();

        Assert.Equal(marked, Mark.Draws);
        Assert.All(content.Children.Where(row => row != page), row => Assert.NotNull(row.Get<PictureCache>()));
        // The page has no picture of its own, but the row inside it has.
        Assert.Null(page.Get<PictureCache>());
        Assert.NotNull(page.Children[0].Get<PictureCache>());

        void Scroll()
        {
            list.Offset += new Vector2(0, 7);
            GameLoop.Tick(FrameSeconds);
            renderer.Draw(surface.Canvas, renderer.Refresh());
        }
    }

    [Fact]
    public void ARowGivenOtherContentOutOfSightIsDrawnOnlyToTakeItsPictureWhenBack()
    {
        var content = ListOfTenRows(2000);

        var viewport = new Node { Size = new(400, 600) }.Add(content);
        viewport.Add<Clip>();
        var list = Live(new Node { Size = new(400, 600) }.Add(viewport)).Attach(new ScrollView { Content = content });
        var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        // Small steps first let the rows in view get their pictures. At 400 the view begins below
        // row 0, which ends at 190, and staying there for four frames leaves that row out of sight
        // for a while.
        ScrollTo(1, 2, 3, 4, 5, 400, 400, 400, 400);

        // The first row has left the view; it is given another look, as a spare cell of a list is given another item, and
        // is drawn once, for its picture, when it comes back.
        content.Children[0].Get<Solid>()!.Color = Red;
        var marked = Mark.Draws;
        ScrollTo(0, 0, 0);
        // Rows 1 and 2 come into view as well but add nothing, because their pictures still hold;
        // the one extra draw is row 0's, even over three frames.
        Assert.Equal(marked + 1, Mark.Draws);

        void ScrollTo(params float[] offsets)
        {
            foreach (var offset in offsets)
            {
                list.Offset = new Vector2(0, offset);
                GameLoop.Tick(FrameSeconds);
                renderer.Draw(surface.Canvas, renderer.Refresh());
            }
        }
    }

    [Fact]
    public void FewParticlesOverAWideAreaAreRedrawnOnlyWhereTheyFlyAndLookAsAWholeRedraw()
    {
        // Two colours under the particles would show a trail or a patch painted from the wrong
        // place.
        using var ground = Texture.Paint(300, 300, canvas =>
        {
            canvas.Clear(SKColors.Green);
            Brush.Fill(canvas, SKRect.Create(0, 0, 150, 300), Blue);
        });
        Live(new Node { Size = new(600, 900) }).Attach(new RawImage { Texture = ground });
        var look = new ParticleLook
        {
            Colors = [Red, Color.White],
            Rate = 3,
            Prewarm = true,
            Area = new(600, 400),
            Life = (4, 7),
            Size = (14, 30),
            Speed = (10, 26),
            Sway = 16,
            Twinkle = 0.6f,
            FadeIn = 0.3f,
            Spin = (30, 90),
        };
        var sparks = Live(new Node()).Attach(new Particles { Look = look });
        var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        List<SKRectI> drawn = [];
        GameLoop.Tick(FrameSeconds);
        // The surface needs one full painting first, since the loop below paints nothing but
        // changes.
        renderer.Draw(surface.Canvas, renderer.Refresh());

        for (var frame = 0; frame < 90; frame++)
        {
            GameLoop.Tick(FrameSeconds);
            var whole = renderer.Refresh();
            renderer.DrawChanges(surface.Canvas, drawn);
            Assert.InRange(sparks.Count, 5, 48);
            // The changed areas must come to something, as the particles move, yet to no more than
            // a third of the rectangle around them all. One big rectangle over the whole flight
            // area would fail.
            Assert.InRange(renderer.Changes.Sum(change => change.Width * change.Height), 1, whole.Width * whole.Height / 3);
        }

        AssertLooksAsCaptured(surface);
    }

    [Fact]
    public void WhatLiesBehindAFadingCurtainIsCopiedFromOnePictureAndLooksAsDrawn()
    {
        for (var i = 0; i < 12; i++)
        {
            Live(new Node { Size = new(40, 40), AnchoredPosition = new(i * 50 - 300, i * 40 - 200) }).Attach(new Mark());
            Live(new Node { Size = new(90, 30), AnchoredPosition = new(250 - i * 40, i * 60 - 300) })
                .Attach(new Label { Text = $"灯台 {i}", Color = Blue });
        }

        // Made last, the curtain lies over the marks and labels. Its changing alpha forces paint
        // over its whole area in every frame, although nothing behind it changes.
        var curtain = Live(new Node { Size = new(700, 1200) }).Attach(new Solid { Color = Color.Black.WithAlpha(0.9f) });
        AssertBackIsKeptAndLooksAsDrawn(() => curtain.Alpha -= 0.03f);
    }

    [Fact]
    public void AFewPicturesAsLargeAsTheScreenBehindWhatMovesAreCopiedFromOnePictureAndLookAsDrawn()
    {
        // The mark is as large as the screen, so painting the back directly for any change would
        // raise its count.
        Live(new Node { Size = Screen.Size }).Attach(new Mark());
        Live(new Node { Size = Screen.Size }).Attach(new Solid { Color = Blue.WithAlpha(0.5f) });
        var card = Live(new Node { Size = new(200, 300) }).Attach(new Solid { Color = Color.White });
        // Growing by 0.01 a frame changes the card's edges each time, and with them the part of
        // the back to be painted.
        AssertBackIsKeptAndLooksAsDrawn(() => card.Node.LocalScale += new Vector2(0.01f));
    }

    /// <summary>
    /// Plays a change frame by frame until the still back is kept as one picture, then twenty frames more: the back's
    /// graphics are drawn no more, and the screen looks as one drawn whole.
    /// </summary>
    static void AssertBackIsKeptAndLooksAsDrawn(Action change)
    {
        var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        List<SKRectI> drawn = [];
        for (var frame = 0; frame < 12; frame++) Frame();
        var marked = Mark.Draws;

        for (var frame = 0; frame < 20; frame++) Frame();

        Assert.Equal(marked, Mark.Draws);
        AssertLooksAsCaptured(surface);

        void Frame()
        {
            change();
            GameLoop.Tick(FrameSeconds);
            // The returned rectangle is not needed, but the call is: it works out the changes that
            // DrawChanges then paints.
            renderer.Refresh();
            renderer.DrawChanges(surface.Canvas, drawn);
        }
    }

    /// <summary>No byte of what the surface holds differs by more than the tolerance from the screen drawn whole.</summary>
    static void AssertLooksAsCaptured(SKSurface surface, int tolerance = 2)
    {
        using var direct = Renderer.Capture();
        using var seen = surface.Snapshot();
        // Raw bytes are compared, so a difference in any channel counts by itself.
        var expected = direct.Image!.PeekPixels().GetPixelSpan();
        var got = seen.PeekPixels().GetPixelSpan();
        var differing = 0;
        // Counting on past the first difference makes a failure tell how much is off.
        for (var i = 0; i < expected.Length; i++) differing += Math.Abs(expected[i] - got[i]) > tolerance ? 1 : 0;
        Assert.Equal(0, differing);
    }

    /// <summary>A square that counts how often it is drawn.</summary>
    sealed class Mark : Graphic
    {
        public static int Draws { get; private set; }

        protected internal override float Overhang => 0;

        /// <summary>
        /// Fills the node's rectangle from the canvas origin in red, whatever colour is passed in,
        /// and nothing outside it, in keeping with the Overhang of 0.
        /// </summary>
        protected internal override void Draw(SKCanvas canvas, Color color)
        {
            Draws++;
            Brush.Fill(canvas, SKRect.Create(Node.Width, Node.Height), Red);
        }
    }

    /// <summary>
    /// Attach gives back the Solid, which turns into its Node on return.
    /// </summary>
    static Node Box(Color color) => new Node { Size = new(100, 100) }.Attach(new Solid { Color = color });

    /// <summary>
    /// Draws the whole screen for one point, so a look through here also counts as a frame drawn
    /// for copies that are made on repeated drawing.
    /// </summary>
    static Color At(float x, float y)
    {
        using var shot = Renderer.Capture();
        var point = Screen.FromWorld(new(x, y));
        return shot.PixelAt((int)point.X, (int)point.Y);
    }
}
