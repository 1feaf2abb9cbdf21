namespace App.StoryAdvertiseScene;

/// <summary>What the parts of an advertisement page share: its model, its time, its read record and its pictures.</summary>
public sealed class StoryAdvertiseSceneCommunicator(
    string advertiseCode, StoryAdvertise storyAdvertise, long nowTime, PackageTextureStoryAdvertise package)
{
    public StoryAdvertise StoryAdvertise => storyAdvertise;

    /// <summary>The server's time when the page was opened.</summary>
    public long NowTime => nowTime;

    public bool IsReleased => nowTime >= storyAdvertise.ReleaseAt;

    public UserContentReadFlag ReadFlag { get; } = new(advertiseCode);

    public IEnumerable<StoryAdvertiseContent> GetOpenContents(int categoryId) => storyAdvertise.FindContents(categoryId, nowTime);

    // Each load ends whether or not its picture exists.
    public IEnumerator LoadTitle(RawImage target) => package.LoadTitle(Into(target), advertiseCode, IsReleased, target);

    public IEnumerator LoadDetailButton(RawImage target) => package.LoadDetailButton(Into(target), advertiseCode, target);

    public IEnumerator LoadImage(RawImage target, string name, Component host) =>
        package.LoadImage(Into(target), advertiseCode, name, host);

    public IEnumerator LoadBanner(RawImage target, string name, Component host) =>
        package.LoadBanner(Into(target), advertiseCode, name, host);

    public IEnumerator LoadButton(RawImage target, string state, Component host) => package.LoadButton(
        Into(target), advertiseCode, storyAdvertise.Buttons.GetValueOrDefault(state)?.LargeImageName ?? "", host);

    /// <summary>The package need not hold an icon that the game has built in.</summary>
    public IEnumerator LoadIcon(RawImage target, string name, Component host)
    {
        byte[]? packaged = null;
        yield return package.LoadBytes(bytes => packaged = bytes, package.GetIconPath(advertiseCode, name), host);
        if (packaged == null && Const.AdvertiseContentIcon.TryGetValue(name, out var builtIn))
            target.Sprite = BuiltIn.Sprite(builtIn);
        else
            yield return package.LoadIcon(Into(target), advertiseCode, name, host);
    }

    static Action<Texture> Into(RawImage target) => texture => target.Texture = texture;
}
