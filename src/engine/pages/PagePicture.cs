namespace Halden.Engine;

/// <summary>A picture on a page. It takes no room until it has arrived, and is then at most as wide as its column.</summary>
sealed class PagePicture(string url) : Image, ILayoutContent
{
    public float PreferredLength(Axis axis) => Sprite is { Size: { X: > 0 } size }
        ? size.Along(axis) * Math.Min(1, Node.Width / size.X)
        : 0;

    protected override IEnumerator OnStartRoutine()
    {
        using var call = HttpCall.Get(url);
        yield return Wait.Until(() => call.IsDone);

        Fit = PictureFit.Contain;
        Sprite = call.Error == null ? Sprite.Decode(call.Bytes) : null;
        if (call.IsNetworkError) Log.Warning($"The picture {url} did not arrive: {call.Error}");
        else if (Sprite == null) Log.Report(Flaw.MissingPicture, url);
        Layout.Invalidate();
    }
}
