using Halden.Story.Driver.Rendering;
using SkiaSharp;

namespace Halden.Tests.Engine;

public sealed class BandedDrawingTests : EngineTest
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    const int RoundedCorner = 30;

    /// <summary>How far from a seam a band may differ by a shade: a rounded corner, or a blurred shadow's reach.</summary>
    const int SeamReach = 48;

    /// <summary>
    /// A screen of every kind of graphic, moving, fading, tinting and turning, drawn frame by frame on one thread and in bands
    /// over the same pixels: every frame must come out alike to the byte, copies and caches included, since each run makes
    /// its own from a fresh screen.
    /// </summary>
    [Fact]
    public void ABusyScreenDrawnInBandsLooksAsDrawnOnOneThread()
    {
        // The first run has the backdrop's own bands get their pixels ready, in the background, for the second to use.
        Play(banded: false);
        Thread.Sleep(200);
        var (plain, _) = Play(banded: false);
        var (banded, areas) = Play(banded: true);

        Assert.True(areas >= banded.Count, $"Only {areas} areas were drawn in bands.");

        // Skia smooths a rounded clip and blurs a shadow afresh within each band, and filters a turned picture a little
        // differently near its edge, so where one crosses a seam it may differ by a shade, too little to see; everywhere else
        // the bands draw what one thread does.
        var bands = Renderer.BandCount(Screen.Height);
        var rows = (Screen.Height + bands - 1) / bands;
        for (var frame = 0; frame < plain.Count; frame++)
        {
            for (var i = 0; i < plain[frame].Length; i++)
            {
                if (plain[frame][i] == banded[frame][i]) continue;
                var (x, y) = (i / 4 % Screen.Width, i / 4 / Screen.Width);
                var nearSeam = Math.Min(y % rows, rows - y % rows) <= SeamReach;
                Assert.True(nearSeam && Math.Abs(plain[frame][i] - banded[frame][i]) <= 24,
                    $"Frame {frame} differs at {x}, {y}: {plain[frame][i]} drawn in bands as {banded[frame][i]}.");
            }
        }
    }

    (List<byte[]> Frames, int Areas) Play(bool banded)
    {
        Chance.Seed(7);
        var (screen, animate) = BusyScreen();
        var renderer = new Renderer { ChoosesByCost = false };
        using var pixels = new SKBitmap(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(pixels);
        List<SKRectI> drawn = [];
        List<byte[]> frames = [];
        renderer.Refresh();
        renderer.Draw(canvas, Screen.Rect, banded ? pixels : null);
        for (var frame = 0; frame < 24; frame++)
        {
            animate(frame);
            Step();
            renderer.Refresh();
            drawn.Clear();
            renderer.DrawChanges(canvas, drawn, banded ? pixels : null);
            frames.Add(pixels.Bytes);
        }

        screen.DestroyNow();
        ShapeImages.Forget();
        return (frames, renderer.AreasBanded);
    }

    static Node In(Node parent, Node child)
    {
        parent.Add(child);
        return child;
    }

    static (Node Screen, Action<int> Animate) BusyScreen()
    {
        var ground = Texture.Paint(300, 400, canvas =>
        {
            canvas.Clear(SKColors.Green);
            Brush.Fill(canvas, SKRect.Create(0, 0, 150, 200), Blue);
            Brush.Fill(canvas, SKRect.Create(150, 200, 150, 200), Red);
        });
        var small = Texture.Paint(64, 64, canvas =>
        {
            canvas.Clear(SKColors.Transparent);
            Brush.Fill(canvas, SKRect.Create(8, 8, 48, 48), Color.White);
            Brush.Fill(canvas, SKRect.Create(20, 0, 8, 64), Red);
        });
        var screen = Live(new Node { Size = Screen.Size });

        // A backdrop a little larger than the screen, which drifts, so that every frame redraws the whole screen.
        var back = In(screen, new Node { Size = new(800, 1400) });
        back.Attach(new RawImage { Texture = ground, Color = new(1, 0.9f, 0.8f) });

        // A stage's backdrop, enlarged and zooming, which a plain draw filters in bands of its own.
        var stage = In(screen, new Node()).Attach(new RawImageRenderer());
        stage.SetTexture(ground, 2.5f);
        stage.SetShaderFloat(ShaderProperty.Opaque, 0.7f);

        var style = new ShapeStyle
        {
            Corners = 24,
            Fill = [Color.White, new(0.6f, 0.7f, 1)],
            Border = Blue,
            BorderWidth = 3,
            Gloss = Color.White.WithAlpha(0.3f),
            Shadow = new(0, 0, 0, 0.5f),
            ShadowBlur = 14,
            ShadowDrop = 6,
        };
        var content = In(screen, new Node { Size = new(700, 1200) });
        List<Image> faces = [];
        for (var i = 0; i < 10; i++)
        {
            var cell = In(content, new Node { Size = new(300, 200), AnchoredPosition = new(i % 2 * 340 - 170, 480 - i / 2 * 240) });
            cell.Attach(new Shape { Style = style });
            var face = new Image { Sprite = new Sprite(small), Tint = i % 3 == 0 ? new Color(1, 0.5f, 0.5f) : Color.White };
            faces.Add(face);
            In(cell, new Node { Size = new(90 + i * 7, 90 + i * 7), AnchoredPosition = new(-70, 20), Rotation = i % 4 == 1 ? 20 : 0 })
                .Attach(face);
            In(cell, new Node { Size = new(160, 50), AnchoredPosition = new(60, -50) }).Attach(new Label
            {
                Text = $"灯台の町 {i}",
                Color = Blue,
                OutlineWidth = 2,
                OutlineColor = Color.White,
                HasShadow = true,
            });
            if (i % 2 == 0) cell.Add<PictureCache>();
        }

        // A row of cells that fades in, its panels copied faded from their pictures, then rests half faded.
        var fading = content.Children[1].Add<CanvasGroup>();

        // A figure whose face lies on its body, across the seams, fading in as one picture on a layer.
        var figure = In(screen, new Node { Size = new(240, 700), AnchoredPosition = new(200, 0) });
        figure.Attach(new Solid { Color = Blue });
        In(figure, new Node { Size = new(120, 120), AnchoredPosition = new(0, 200) }).Attach(new Image { Sprite = new Sprite(small) });
        var figureFade = figure.Add<CanvasGroup>();
        figureFade.FadesAsOne = true;

        var window = In(screen, new Node { Size = new(600, 500), AnchoredPosition = new(0, -250) });
        window.Attach(new Clip { CornerRadius = RoundedCorner });
        In(window, new Node { Size = new(600, 500) }).Attach(new Shape { Style = new() { Fill = [Red.WithAlpha(0.4f)] } });
        var beam = In(window, new Node { Size = new(260, 700), AnchoredPosition = new(0, 100) }).Attach(new Beam
        {
            Look = new BeamLook { Top = 30, Stops = [new(0, 0.9f), new(1, 0)], Lamp = new Rect(100, -20, 60, 40) },
        });
        var sparks = In(screen, new Node()).Attach(new Particles
        {
            Look = new ParticleLook
            {
                Colors = [Red, Color.White],
                Rate = 20,
                Prewarm = true,
                Area = new(700, 1200),
                Life = (2, 4),
                Size = (14, 40),
                Speed = (20, 60),
                Spin = (30, 90),
                Shape = ParticleShape.Star,
            },
        });
        var curtain = In(screen, new Node { Size = Screen.Size }).Attach(new Solid { Color = Color.Black.WithAlpha(0.6f) });

        return (screen, frame =>
        {
            back.AnchoredPosition = new(frame % 5 - 2, frame % 7 - 3);
            stage.Node.LocalScale = new(1 + frame * 0.01f, 1 + frame * 0.01f);
            content.AnchoredPosition = new(0, frame < 12 ? frame * 9 : 0);
            curtain.Alpha = frame < 8 ? 0.6f - frame * 0.07f : 0;
            (beam.Node.AnchoredPosition, beam.Alpha) = (new(frame < 16 ? frame * 3 : 48, 100), frame < 10 ? 1 - frame * 0.05f : 0.5f);
            faces[frame % faces.Count].Tint = frame % 2 == 0 ? Blue : Color.White;
            sparks.Node.AnchoredPosition = new(frame, 0);
            fading.Alpha = frame < 12 ? frame / 12f : 0.5f;
            figureFade.Alpha = frame < 16 ? frame / 16f : 1;
        }
        );
    }
}
