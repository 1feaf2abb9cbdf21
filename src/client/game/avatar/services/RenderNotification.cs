using SkiaSharp;

namespace App.Avatar.Thumbnail;

/// <summary>On the capture panel: draws it into a target, and says when that drawing is done.</summary>
public sealed class RenderNotification : Component
{
    public bool IsRendered { get; set; }

    public void Render(Node panel, RenderTexture target)
    {
        IsRendered = false;
        target.Take(Renderer.Capture(panel, target.Width / panel.Width));
        IsRendered = true;
    }
}

/// <summary>A surface of a given size that a capture is drawn into; it holds its pixels until released.</summary>
public sealed class RenderTexture(int width, int height)
{
    internal static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    public int Width => width;

    public int Height => height;

    public Texture? Picture { get; private set; }

    public bool IsCreated => Picture != null;

    /// <summary>Draws on the target as it is, or on a blank one.</summary>
    public void Draw(Action<SKCanvas> draw)
    {
        var before = Picture;
        Picture = Texture.Paint(width, height, canvas =>
        {
            if (before?.Image is { } image) canvas.DrawImage(image, 0, 0, RenderTexture.Exact);
            draw(canvas);
        });
        before?.Dispose();
    }

    /// <summary>Takes a drawing in, at its top left; what it lacks of the target's size stays clear.</summary>
    internal void Take(Texture drawing)
    {
        Draw(canvas => canvas.DrawImage(drawing.Image, 0, 0, RenderTexture.Exact));
        drawing.Dispose();
    }

    public void Release()
    {
        Picture?.Dispose();
        Picture = null;
    }
}
