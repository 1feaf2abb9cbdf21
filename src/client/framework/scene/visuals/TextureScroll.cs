namespace Halden.CommonUI;

/// <summary>Scrolls the picture on its node without end.</summary>
public sealed class TextureScroll : Component
{
    /// <summary>In widths and heights of the picture a second.</summary>
    public Vector2 Speed { get; set; }

    protected override void OnUpdate() =>
        Node.Require<RawImage>().Offset = new Vector2(Time.Now * Speed.X % 1, Time.Now * Speed.Y % 1);
}
