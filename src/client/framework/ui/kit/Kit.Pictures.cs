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

    public static Gauge Gauge(float width, float height = 20, ShapeStyle? style = null)
    {
        var bar = Box(style ?? Theme.GaugePink).Named("Bar");
        return Box(Theme.GaugeTrack, bar).Sized(width, height).Named("Gauge").Having(new Gauge(bar) { Ratio = 0 });
    }
}
