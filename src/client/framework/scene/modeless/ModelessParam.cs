/*
 * Carries one message from the queue to its banner. The thumbnail is either given outright or
 * named by package and path; in the second case Load has to finish before Thumbnail is read, and
 * Modeless waits for it. The banner calls the actions set here as it goes through its course, and
 * skips those left null.
 */
namespace Halden.SceneManager.UIManager;

/// <summary>What a banner says, for how long, and who hears of its course.</summary>
public class ModelessParam
{
    public const float SHOW_TIME_SEC = 5;

    readonly (PackageDataRequest Package, string Path)? _thumbnailSource;

    public ModelessParam(
        string title, string message, Sprite? thumbnailSprite, Action? onClickAction = null, float showTimeSec = SHOW_TIME_SEC) =>
        (Title, Message, Thumbnail, OnClick, ShowTimeSec) = (title, message, thumbnailSprite, onClickAction, showTimeSec);

    public ModelessParam(
        string title, string message, Texture thumbnailTexture, Action? onClickAction = null, float showTimeSec = SHOW_TIME_SEC)
        : this(title, message, new Sprite(thumbnailTexture), onClickAction, showTimeSec) { }

    /// <summary>
    /// The cast picks the sprite constructor; a bare null would fit the texture one as well.
    /// </summary>
    public ModelessParam(
        string title,
        string message,
        PackageDataRequest packageDataRequest,
        string resourcePath,
        Action? onClickAction = null,
        float showTimeSec = SHOW_TIME_SEC)
        : this(title, message, (Sprite?)null, onClickAction, showTimeSec) =>
            _thumbnailSource = (packageDataRequest, resourcePath);

    public string Title { get; }

    public string Message { get; }

    public Sprite? Thumbnail { get; private set; }

    public float ShowTimeSec { get; }

    public Action? OnClick { get; set; }

    public Action? OnClickClose { get; set; }

    public Action? OnShowStart { get; set; }

    public Action? OnShowEnd { get; set; }

    public Action? OnHideStart { get; set; }

    public Action? OnHideEnd { get; set; }

    /// <summary>
    /// A subclass can override this to fetch more, and still call LoadThumbnail.
    /// </summary>
    public virtual IEnumerator Load(Component runner) => LoadThumbnail(runner);

    protected IEnumerator LoadThumbnail(Component runner)
    {
        if (_thumbnailSource is not var (package, path)) yield break;
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([package]);
        // Without a binder Thumbnail stays null, and the banner then hides its picture.
        if (package.Binder != null) yield return package.LoadSprite(sprite => Thumbnail = sprite, path, runner);
    }
}
