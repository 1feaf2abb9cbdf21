using Halden.CommonUI.CardThumbnail;

namespace Halden.CommonUI;

public static partial class Kit
{
    /// <summary>An empty picture for code to fill. Its sprite keeps its shape inside the box.</summary>
    public static Image Picture(float width, float height) =>
        new Node("Picture") { Size = new(width, height) }.Attach(new Image { Fit = PictureFit.Contain });

    /// <summary>A picture of the built-in resources.</summary>
    public static Image Picture(string path, float width, float height) =>
        Picture(width, height).Set(picture => picture.Sprite = BuiltIn.Sprite(path));

    /// <summary>Like <see cref="Picture(float, float)"/>, for code that has a texture.</summary>
    public static RawImage RawPicture(float width, float height) =>
        new Node("Picture") { Size = new(width, height) }.Attach(new RawImage { Fit = PictureFit.Contain });

    public static Image Icon(string name, float size = 48, Color? color = null) =>
        Picture($"UI/Icons/{name}", size, size).Tinted(color ?? Color.White).Named("Icon");

    /// <summary>A square card picture with its two marks, both hidden.</summary>
    public static CardThumbnailView CardThumbnail(float size)
    {
        var picture = RawPicture(0, 0).Fill();
        var skill = Box(Theme.GoldPill with { Border = Color.White, BorderWidth = 2 }, Icon("sparkle").Fill(7))
            .Sized(40, 40).At(Alignment.TopRight, -4, -4).Named("Skill").Hidden();
        var pickup = Chip("CARD_THUMBNAIL_PICKUP", Theme.PinkPill).Pad(new Edges(12, 1)).At(Alignment.Bottom, 0, -8)
            .Named("Pickup").Hidden();
        return Group(picture, skill, pickup).Sized(size, size).Named("Thumbnail")
            .Having(new CardThumbnailView(picture, skill, pickup));
    }

    public static Gauge Gauge(float width, float height = 20, ShapeStyle? style = null)
    {
        var bar = Box(style ?? Theme.GaugePink).Named("Bar");
        return Box(Theme.GaugeTrack, bar).Sized(width, height).Named("Gauge").Having(new Gauge(bar) { Ratio = 0 });
    }
}
