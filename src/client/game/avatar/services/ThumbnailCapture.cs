using SkiaSharp;

namespace App.Avatar.Thumbnail;

/// <summary>
/// Takes the pictures of the player's avatar that go with a new look: the capture panel, which the screen never shows, is
/// drawn once off screen, passed through the frame's composition, and written as Base64 PNG.
/// </summary>
public sealed class ThumbnailCapture : Component
{
    public int Width { get; set; } = 300;

    public int Height { get; set; } = 400;

    /// <summary>What is drawn: the backdrop and a copy of the avatar, framed as the thumbnail shows them.</summary>
    public Node CapturePanel { get; set; } = null!;

    public IEnumerator CreateImage(Action<string> callback) => CreateImageBySize(Width, Height, callback);

    public IEnumerator CreateHalfImage(Action<string> callback) => CreateImageBySize(Width / 2, Height / 2, callback);

    public IEnumerator CreateImageBySize(int width, int height, Action<string> callback)
    {
        RenderTexture? rendered = null;
        yield return CaptureAvatar(width, height, target => rendered = target);
        Texture? texture = null;
        yield return CompositeFrame(rendered!, composed => texture = composed);
        rendered!.Release();
        var text = Encode(texture!);
        texture!.Dispose();
        callback(text);
    }

    /// <summary>Draws the panel once into a new target, a frame after it was asked for, so that the copy placed for it has been laid out.</summary>
    public IEnumerator CaptureAvatar(int width, int height, Action<RenderTexture> callback)
    {
        var target = CreateRenderTexture(width, height);
        var notification = GetOrCreateCapture();
        notification.IsRendered = false;
        yield return null;
        notification.Render(CapturePanel, target);
        yield return Wait.Until(() => notification.IsRendered);
        yield return Wait.Until(() => target.IsCreated);
        callback(target);
    }

    /// <summary>The panel's notice of its drawings, added once however many captures are made.</summary>
    public RenderNotification GetOrCreateCapture() => CapturePanel.GetOrAdd<RenderNotification>();

    public static RenderTexture CreateRenderTexture(int width, int height) => new(width, height);

    /// <summary>Copies the drawing in one pass onto a surface of its own, and reads that back as the texture to encode.</summary>
    public static IEnumerator CompositeFrame(RenderTexture source, Action<Texture> callback)
    {
        var composed = CreateRenderTexture(source.Width, source.Height);
        composed.Draw(canvas => canvas.DrawImage(source.Picture!.Image, 0, 0, RenderTexture.Exact));
        yield return Wait.Until(() => composed.IsCreated);
        var texture = CreateTexture(composed);
        composed.Release();
        callback(texture);
    }

    /// <summary>A texture of the target's size with its pixels.</summary>
    public static Texture CreateTexture(RenderTexture source) =>
        Texture.Paint(source.Width, source.Height, canvas => canvas.DrawImage(source.Picture!.Image, 0, 0, RenderTexture.Exact));

    public static string Encode(Texture texture) => Convert.ToBase64String(texture.EncodePng());

    /// <summary>Keeps a capture in the data folder to look at while working on the frame.</summary>
    public static void WriteImage(byte[] png, int width)
    {
        var path = Path.Combine(Host.Current.DataFolder, $"Thumbnail_ {width}.png");
        File.WriteAllBytes(path, png);
        Log.Info($"Thumnail path :{path}");
    }
}
