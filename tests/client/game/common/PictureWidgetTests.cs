/*
 * Checks two widgets made of pictures: a number drawn with one sprite per character, and a slide
 * show that turns by time or by tap. Shown puts a widget into the running scene, and Step or
 * StepSeconds lets frames pass, because redrawing and turning happen over frames and not at the
 * assignment. The sprites are painted at round sizes so that positions and crops can be worked out
 * by hand.
 */
using App.Common;

namespace Halden.Tests;

public sealed class PictureWidgetTests : PointerTest
{
    static Sprite Glyph(float width) => new(Texture.Paint((int)width, 10, _ => { }));

    /// <summary>
    /// Digits are 10 wide and the separator 4. The default area of 100 is centred on its node, so
    /// it reaches from -50 to 50.
    /// </summary>
    static ImageNumber Digits(long value, ImageNumber.Align align, bool separators, float width = 100)
    {
        var number = new ImageNumber
        {
            Numbers = [.. Enumerable.Range(0, 10).Select(_ => Glyph(10))],
            Separator = Glyph(4),
            UseSeparator = separators,
            Alignment = align,
            Value = value,
        };
        new Node { SizeDelta = new Vector2(width, 20) }.Attach(number);
        return number;
    }

    /// <summary>
    /// For -12 aligned right, the widths 4 + 10 + 10 make 24, so the first picture starts at 50 -
    /// 24 = 26. The value 1,234,567 takes seven digits and two separators, nine pictures.
    /// </summary>
    [Theory]
    [InlineData(0, false, ImageNumber.Align.Center, 1, -5f)]
    [InlineData(1_234_567, true, ImageNumber.Align.Left, 9, -50f)]
    [InlineData(-12, false, ImageNumber.Align.Right, 3, 26f)]
    [InlineData(123_456_789_012, false, ImageNumber.Align.Left, 12, -50f)]
    public void ANumberIsOnePictureACharacterPlacedByItsAlignment(
        long value, bool separators, ImageNumber.Align align, int count, float firstLeft)
    {
        var number = Shown(Digits(value, align, separators));
        var images = number.Node.Children.Select(child => child.Require<Image>()).ToList();
        Assert.Equal(count, images.Count);
        Assert.Equal(firstLeft, images[0].Node.AnchoredPosition.X - (images[0].Node.SizeDelta.X / 2), 3);
        // The minus sign is drawn with the separator's sprite, even when separators are switched
        // off. For other values this compares the separator with itself and so checks nothing.
        Assert.Equal(number.Separator, value < 0 ? images[0].Sprite : number.Separator);
    }

    [Fact]
    public void TheSameValueIsNotDrawnAgainAndANewOneIsDrawnOnTheNextFrame()
    {
        var number = Shown(Digits(5, ImageNumber.Align.Center, false));
        var first = number.Node.Children[0];
        number.Value = 5;
        Step();
        Assert.True(first.IsAlive());
        number.Value = 42;
        Step(2);
        // Only living children count, so a picture of the old value that is already destroyed does
        // not spoil the total.
        Assert.Equal(2, number.Node.Children.Count(child => child.IsAlive() && child.Name.StartsWith("num", StringComparison.Ordinal)));
    }

    [Fact]
    public void WithoutTenDigitsNothingIsDrawn()
    {
        var number = new ImageNumber { Numbers = [Glyph(10)] };
        Shown(new Node { SizeDelta = new Vector2(100, 20) }.Attach(number));
        ExpectError("0~9");
        Assert.Empty(number.Node.Children);
    }

    [Fact]
    public void ASlideShowTurnsItsPicturesInOrderAndATapCutsTheWait()
    {
        var show = CardSlideShowView.Build(300, 400);
        var pictures = new List<Texture> { Texture.Paint(300, 400, _ => { }), Texture.Paint(600, 400, _ => { }), Texture.Paint(300, 800, _ => { }) };
        Shown(show);
        show.SetTextureList(pictures);
        Assert.Equal(0, show.TextureIndex);
        StepSeconds(3.2f);
        Assert.Equal(1, show.TextureIndex);
        // A picture of another shape is cropped around its middle: (600 - 300) / 2 = 150 from the
        // left here, and (800 - 400) / 2 = 200 for the tall one below.
        Assert.Equal(new Rect(150, 0, 300, 400), show.BackBgImage.Sprite!.Region);
        // Only 0.8 seconds pass before the next check, far less than the wait above, so the tap
        // must be what turns the picture.
        StepSeconds(0.6f);
        Tap(show.Node);
        StepSeconds(0.2f);
        Assert.Equal(2, show.TextureIndex);
        Assert.Equal(new Rect(0, 200, 300, 400), show.BackBgImage.Sprite!.Region);
        StepSeconds(3.6f);
        Assert.Equal(0, show.TextureIndex);
    }

    [Fact]
    public void OnePictureStaysAndAnEmptyListShowsNothing()
    {
        var show = Shown(CardSlideShowView.Build(300, 400));
        show.SetTextureList([Texture.Paint(300, 400, _ => { })]);
        StepSeconds(8);
        Assert.Equal(0, show.TextureIndex);
        show.SetTextureList([]);
        Assert.False(show.BackBgImage.Enabled);
    }
}
