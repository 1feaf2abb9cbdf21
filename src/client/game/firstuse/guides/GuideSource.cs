namespace App.Tutorial;

/// <summary>A guide that lies in one folder of a package: meta.json, and a numbered picture for each of its messages.</summary>
public abstract class GuideSource(PackageDataRequest package) : ITutorialModalInfo
{
    string[] _messages = [];
    string _folder = "";
    Component _host = null!;

    public abstract bool IsCompleted { get; }

    public int CharaCode => Meta?.GetAsInt("introduction_chara_cd") ?? 0;

    public abstract bool HasIntroduction { get; }

    public bool GreetsFromLeft => Meta?.GetAsString("introduction_side") == "left";

    public string Title => Meta?.GetAsString("title") ?? "";

    /// <summary>Null until it is loaded, and when it cannot be read.</summary>
    protected JsonDict? Meta { get; private set; }

    protected virtual string OkButtonMessage => "";

    // Any page past the messages counts as the last as well: a help page opened beyond them would otherwise lead on to
    // empty pages for ever, with no way to close the guide.
    public bool IsLast(int page) => page >= _messages.Length;

    public abstract IEnumerator Init(string? variant, Component host);

    public abstract IEnumerator Finish();

    public abstract void SetLocalCompleteFlag();

    public abstract bool IsFirstUseCompleted(string[] firstUseResult);

    public IEnumerator GetIntroduction(Action<TutorialModalContent> callback)
    {
        callback(new() { Message = Meta?.GetAsString("introduction_message") ?? "", ButtonMessage = OkButtonMessage });
        yield break;
    }

    public IEnumerator GetIntroductionGround(Action<Texture?> callback)
    {
        if (!HasIntroduction)
        {
            callback(null);
            yield break;
        }

        yield return package.LoadTexture(callback, $"{_folder}/0.png", _host);
    }

    public IEnumerator GetContent(int pageNo, Action<TutorialModalContent?> callback)
    {
        if (_messages.ElementAtOrDefault(pageNo - 1) is not { } message)
        {
            callback(null);
            yield break;
        }

        Texture? picture = null;
        yield return package.LoadTexture(loaded => picture = loaded, $"{_folder}/{pageNo}.png", _host);
        callback(new() { Message = message, Texture = picture, IsExternalResoruce = true });
    }

    protected IEnumerator Load(string folder, Component host)
    {
        (_folder, _host) = (folder, host);
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([package]);
        yield return package.LoadJsonAsDictionary(meta => Meta = meta, $"{folder}/meta.json", host);
        _messages = Meta?.GetAsArray<string>("messages") ?? [];
    }
}
