namespace Halden.Tests;

public sealed class LabelTests : EngineTest
{
    [Theory]
    [InlineData("あいうえおかきく", "あいうえお|かきく")]
    [InlineData("あいうえお。か", "あいうえ|お。か")]
    [InlineData("わかりませんかね", "わかりま|せんかね")]
    [InlineData("あいうえおかき", "あいうえ|おかき")]
    [InlineData("あいうえおか。", "あいうえ|おか。")]
    [InlineData("あいうえお\nかきくけこさ", "あいうえお|かきくけこ|さ")]
    [InlineData("あいうえ「お」", "あいうえ|「お」")]
    [InlineData("あいうえちょっと", "あいうえ|ちょっと")]
    [InlineData("あいうえ1,200円", "あいうえ|1,200円")]
    [InlineData("ーーーーーーーー", "ーーーーー|ーーー")]
    [InlineData("あいうえお\n\nか", "あいうえお||か")]
    [InlineData("あ<color=#f00>いうえお</color>か", "あいうえお|か")]
    [InlineData("<size=40>あい</size>うえ", "あいう|え")]
    [InlineData("支配人の楽譜です", "支配人の|楽譜です")]
    [InlineData("支配人の楽譜があった", "支配人の楽|譜があった")]
    [InlineData("<あ>", "<あ>")]
    public void TextWrapsByTheRulesOfJapanese(string text, string expected)
    {
        var label = Boxed(text, 100, 500);
        var lines =
            label.Arranged.Lines.Select(line => string.Concat(label.Runes[line.Start..line.End].Select(rune => rune.Rune)));
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Theory]
    [InlineData(Alignment.TopLeft, 0, 0)]
    [InlineData(Alignment.Center, 130, 88)]
    [InlineData(Alignment.BottomRight, 260, 176)]
    public void TextSitsInItsBoxAsAligned(Alignment alignment, float left, float top)
    {
        var label = Boxed("あい", 300, 200);
        label.Alignment = alignment;
        var line = label.Arranged.Lines[0];
        Assert.Equal(new Rect(left, top, 40, 24), label.Stretch(line, 0, 2));
    }

    [Fact]
    public void TextThatSpillsSaysSoUnlessItCanShrink()
    {
        var label = Boxed("あいうえおか", 100, 24);
        Assert.Equal((120, true), (label.PreferredWidth, label.Spills));
        label.MinFontSize = 18;
        Assert.True(label.Spills);
        label.MinFontSize = 12;
        Assert.Equal((1, false), (label.LineCount, label.Spills));
    }

    [Fact]
    public void DrawingUnchangedTextAndShapesAllocatesNothing()
    {
        var label = Boxed("灯台の<color=red>あかり</color>", 300, 100);
        (label.HasShadow, label.OutlineWidth) = (true, 2);
        label.Node.Add<Shape>().Style =
            new() { Corners = 9, Fill = [Color.White, Color.Gray], Shadow = Color.Black, ShadowBlur = 4 };
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(Screen.Width, Screen.Height));
        var (canvas, renderer) = (surface.Canvas, new Renderer());
        long allocated = 0;
        for (var frame = 0; frame < 5; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            label.Node.AnchoredPosition += Vector2.One;
            renderer.Draw(canvas, renderer.Refresh());
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);
    }

    static Label Boxed(string text, float width, float height) =>
        Live(new Node { Size = new(width, height) }).Attach(new Label { Text = text, FontSize = 20 });
}
