namespace App.StoryAdvertiseScene;

/// <summary>What the parts of an advertisement page share: its model, its time, its read record and its pictures.</summary>
public sealed class StoryAdvertiseSceneCommunicator(
    string advertiseCode, StoryAdvertise storyAdvertise, long nowTime, PackageTextureStoryAdvertise package)
{
    // The open contents of each category, as they stood when the page was built.
    readonly Dictionary<int, List<StoryAdvertiseContent>> _storyAdvertiseContents = [];
    readonly Dictionary<int, int> _showContentButtonNum = [];
    int _nowCategoryId;

    public StoryAdvertise StoryAdvertise => storyAdvertise;

    /// <summary>The server's time when the page was opened.</summary>
    public long NowTime => nowTime;

    public bool IsReleased => nowTime >= storyAdvertise.ReleaseAt;

    public UserContentReadFlag ReadFlag { get; } = new(advertiseCode);

    public string GetAdvertiseCode() => advertiseCode;

    public long GetNowTime() => nowTime;

    public StoryAdvertise GetStoryAdvertise() => storyAdvertise;

    public UserContentReadFlag GetUserContentReadFlag() => ReadFlag;

    public PackageTextureStoryAdvertise GetResourceLoader() => package;

    /// <summary>A later change of the clock does not open a content on a page already built.</summary>
    public IReadOnlyList<StoryAdvertiseContent> GetStoryAdvertiseContents(int categoryId)
    {
        if (!_storyAdvertiseContents.ContainsKey(categoryId))
            SetStoryAdvertiseContents(categoryId, [.. storyAdvertise.FindContents(categoryId, nowTime)]);
        return _storyAdvertiseContents[categoryId];
    }

    public void SetStoryAdvertiseContents(int categoryId, List<StoryAdvertiseContent> contents) =>
        _storyAdvertiseContents[categoryId] = contents;

    /// <summary>The next page built reads the contents afresh.</summary>
    public void ResetStoryAdvertiseContents() => _storyAdvertiseContents.Clear();

    public IEnumerable<StoryAdvertiseContent> GetOpenContents(int categoryId) => GetStoryAdvertiseContents(categoryId);

    /// <summary>The slots of each category's page, set as the page is built.</summary>
    public int GetShowContentButtonNum(int categoryId) => _showContentButtonNum.GetValueOrDefault(categoryId);

    public void SetShowContentButtonNum(int categoryId, int count) => _showContentButtonNum[categoryId] = count;

    /// <summary>The category whose buttons are being built.</summary>
    public int GetNowCategoryId() => _nowCategoryId;

    public void SetNowCategoryId(int categoryId) => _nowCategoryId = categoryId;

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
