/*
 * Checks how a Label breaks, aligns, shrinks and draws its text. Boxed puts a label of font size
 * 20 into a box of a given size, and Lines turns its arrangement into one string with a bar
 * between lines, so that a whole layout can be compared at a glance. The last two tests draw
 * through a Renderer onto a surface of their own, to count allocations and to look at pixels.
 */
namespace Halden.Tests;

public sealed class LabelTests : EngineTest
{
    // Widths are in characters of 20 units; "|" marks where a line ends.
    [Theory]
    // Between phrases, with short messages evened out over their lines.
    [InlineData("イベントポイントを集めて限定の報酬を受け取ろう", 12, "イベントポイントを集めて|限定の報酬を受け取ろう")]
    [InlineData("ミニゲームポイントが加わります", 10, "ミニゲームポイントが|加わります")]
    [InlineData("ジェムが足りません。ショップへ行きますか？", 12, "ジェムが足りません。|ショップへ行きますか？")]
    [InlineData("ひかりさんからプレゼントが届きました", 10, "ひかりさんから|プレゼントが|届きました")]
    [InlineData("ここから報酬を受け取ることもできます", 12, "ここから報酬を|受け取ることもできます")]
    [InlineData("好きなパートナーを選んでください", 10, "好きなパートナーを|選んでください")]
    [InlineData("気になる人にフレンド申請してみましょう", 12, "気になる人にフレンド|申請してみましょう")]
    [InlineData("お友達をこのお店に招いてみませんか", 10, "お友達をこのお店に|招いてみませんか")]
    [InlineData("今月のラインナップはこちら", 8, "今月の|ラインナップは|こちら")]
    [InlineData("初めての方も大歓迎です", 8, "初めての方も|大歓迎です")]
    [InlineData("ひととおり遊んだら次へ進もう", 8, "ひととおり|遊んだら|次へ進もう")]
    [InlineData("机の手紙に何か書いてある。", 8, "机の手紙に|何か書いてある。")]
    [InlineData("衣装などは、あとで受け取れます", 10, "衣装などは、あとで|受け取れます")]
    [InlineData("星のかけらを3,480個集めよう", 8, "星のかけらを|3,480個集めよう")]
    [InlineData("第3話から10連ガチャが引けます", 8, "第3話から|10連ガチャが|引けます")]
    [InlineData("アクセサリーをプレゼントします。", 10, "アクセサリーを|プレゼントします。")]
    [InlineData("ひかり様へのお知らせがあります", 8, "ひかり様への|お知らせが|あります")]
    [InlineData("メニューの「コレクション」からご覧ください。", 20, "メニューの「コレクション」から|ご覧ください。")]
    [InlineData("シールはN 1枚、SR 10枚です。", 8, "シールはN 1枚、|SR 10枚です。")]
    [InlineData("白紙だった頁に、彼がひと夏かけて書いた答え。", 12, "白紙だった頁に、|彼がひと夏かけて|書いた答え。")]
    [InlineData("ここで使えない品は、使える画面へご案内します。", 14, "ここで使えない品は、|使える画面へご案内します。")]
    [InlineData("集めたボルテージは、時間内ならこのステージに引き継がれます。", 17, "集めたボルテージは、時間内なら|このステージに引き継がれます。")]
    [InlineData("お友達をこのお店に招いてみませんか", 6, "お友達を|このお店に|招いて|みませんか")]
    // A last sentence that fits a line of its own starts one rather than being split across two.
    [InlineData("引いたカードとアバターはプレゼントボックスに届きます。受け取りをお忘れなく。", 21, "引いたカードとアバターは|プレゼントボックスに届きます。|受け取りをお忘れなく。")]
    [InlineData("支配人、この先は装いの課題でございます。お召し替えの手順をご案内いたしますね。", 22, "支配人、この先は装いの課題でございます。|お召し替えの手順をご案内いたしますね。")]
    [InlineData("ご確認いただけます。表示の割合で抽選されます。", 22, "ご確認いただけます。|表示の割合で抽選されます。")]
    [InlineData("提供割合は各ガチャの「ラインナップ」でご確認いただけます。表示の割合で抽選されます。", 21, "提供割合は各ガチャの「ラインナップ」で|ご確認いただけます。|表示の割合で抽選されます。")]
    // Marks that may not start or end a line stay with their neighbours; tags take no room; breaks are kept.
    [InlineData("あいうえおかきく", 5, "あいうえ|おかきく")]
    [InlineData("あいうえお。か", 5, "あいうえ|お。か")]
    [InlineData("あいうえちょっと", 5, "あいうえ|ちょっと")]
    [InlineData("あいうえ「お」", 5, "あいうえ|「お」")]
    [InlineData("ーーーーーーーー", 5, "ーーーー|ーーーー")]
    [InlineData("あいうえお\n\nか", 5, "あいうえお||か")]
    [InlineData("あいうえお\nかきくけこさ", 5, "あいうえお|かきく|けこさ")]
    [InlineData("あ<color=#f00>いうえお</color>か", 5, "あいう|えおか")]
    [InlineData("<size=40>あい</size>うえ", 5, "あい|うえ")]
    [InlineData("<あ>", 5, "<あ>")]
    // A word wider than the line is broken inside.
    [InlineData("ミニゲームポイント", 5, "ミニゲーム|ポイント")]
    [InlineData("1234567890", 5, "12345|67890")]
    [InlineData("Halden Storyへようこそ", 6, "Halden |Storyへ|ようこそ")]
    public void TextBreaksWhereJapaneseAllowsAndEvensItsLines(string text, int characters, string expected) =>
        Assert.Equal(expected, LinesOf(text, characters));

    [Fact]
    public void LongTextFillsItsLinesAndLeavesNoCharacterAlone()
    {
        const string text = "ステージをクリアするとポイントがもらえます。ポイントを集めると限定の衣装やアクセサリーと交換できます。";
        // Splitting at the bar works only because the text contains none itself.
        var lines = LinesOf(text, 10).Split('|');
        Assert.True(lines.Length >= 4);
        // Checks bounds rather than exact breaks: at least three characters, so none is stranded,
        // and at most one more than the ten the box is measured for.
        Assert.All(lines, line => Assert.InRange(line.Length, 3, 11));
    }

    [Fact]
    public void TextBeingTypedIsNotEvenedOut()
    {
        var label = Boxed("あいうえおかきく", 5 * 20 + 2, 500);
        // With balancing on, the same text in the same width breaks as あいうえ|おかきく, one of the cases
        // above. Without it the first line is filled to its five characters.
        label.Balances = false;
        Assert.Equal("あいうえお|かきく", Lines(label));
    }

    /// <summary>
    /// The 2 units of slack are far less than a character, so they never let another one in: five
    /// characters get 102 units.
    /// </summary>
    static string LinesOf(string text, int characters) => Lines(Boxed(text, characters * 20 + 2, 500));

    /// <summary>
    /// A line is a range into the label's runes, which hold no tags. A line break lies outside the
    /// ranges, so an empty line comes out as two bars in a row.
    /// </summary>
    static string Lines(Label label) => string.Join('|',
        label.Arranged.Lines.Select(line => string.Concat(label.Runes[line.Start..line.End].Select(rune => rune.Rune))));

    [Theory]
    [InlineData(Alignment.TopLeft, 0, 0)]
    [InlineData(Alignment.Center, 130, 88)]
    [InlineData(Alignment.BottomRight, 260, 176)]
    public void TextSitsInItsBoxAsAligned(Alignment alignment, float left, float top)
    {
        // Two characters take 40 by 24 units. Centred, that leaves (300 - 40) / 2 = 130 and (200 -
        // 24) / 2 = 88; at the bottom right 260 and 176.
        var label = Boxed("あい", 300, 200);
        label.Alignment = alignment;
        var line = label.Arranged.Lines[0];
        Assert.Equal(new Rect(left, top, 40, 24), label.Stretch(line, 0, 2));
    }

    [Fact]
    public void TextThatSpillsSaysSoUnlessItCanShrink()
    {
        // Six characters need 120 units where there are 100, and a height of 24 has room for one
        // line only.
        var label = Boxed("あいうえおか", 100, 24);
        Assert.Equal((120, true), (label.PreferredWidth, label.Spills));
        // Not small enough yet: 6 * 18 = 108 is still wider than 100.
        label.MinFontSize = 18;
        Assert.True(label.Spills);
        // The text may now shrink until six characters fit, at about 16, so it stays on one line.
        label.MinFontSize = 12;
        Assert.Equal((1, false), (label.LineCount, label.Spills));
    }

    [Fact]
    public void DrawingUnchangedTextAndShapesAllocatesNothing()
    {
        // Markup, a shadow and an outline, and below them a shape with a gradient and a blurred
        // shadow, so that costlier ways of drawing are measured as well.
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
            // Moving the node gives every frame something to redraw while the text and the style
            // stay the same.
            label.Node.AnchoredPosition += Vector2.One;
            renderer.Draw(canvas, renderer.Refresh());
            // Overwritten in every round, so only the fifth frame counts; the first four may still
            // fill caches.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void AnEmojiIsDrawnInItsOwnColours()
    {
        // As a player's name or message shows it: black text, and a face of the colour emoji font in the middle.
        var label = Boxed("あ😀い", 300, 100);
        // Large enough for the face to cover far more than the 200 pixels asked for below.
        label.FontSize = 60;
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(Screen.Width, Screen.Height));
        surface.Canvas.Clear(SkiaSharp.SKColors.White);
        var renderer = new Renderer();
        renderer.Draw(surface.Canvas, renderer.Refresh());
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        var coloured = 0;
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                var pixel = pixels.GetPixelColor(x, y);
                var (most, least) = (Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)),
                    Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue)));
                // Black, white and the greys of smoothed edges have nearly equal channels, so a
                // wide spread can come only from the emoji's own colours.
                if (most - least > 100) coloured++;
            }
        }
        Assert.True(coloured > 200, $"{coloured} coloured pixels");
    }

    /// <summary>
    /// At font size 20 a full-width character is 20 units wide, which the widths in these tests
    /// rely on.
    /// </summary>
    static Label Boxed(string text, float width, float height) =>
        Live(new Node { Size = new(width, height) }).Attach(new Label { Text = text, FontSize = 20 });
}
