namespace App.Avatar.Thumbnail;

/// <summary>
/// Takes the pictures of the player's avatar that go with a new look: the capture panel, which the screen never shows, is
/// drawn once off screen and written as Base64 PNG.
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
        Texture? texture = null;
        yield return CaptureAvatar(width, height, captured => texture = captured);
        using (texture)
            callback(Encode(texture!));
    }

    /// <summary>Waits a frame, so that the copy placed for it has been laid out, then draws the panel at the size asked.</summary>
    public IEnumerator CaptureAvatar(int width, int height, Action<Texture> callback)
    {
        yield return null;
        callback(Renderer.Capture(CapturePanel, width / CapturePanel.Width));
    }

    public static string Encode(Texture texture) => Convert.ToBase64String(texture.EncodePng());
}
