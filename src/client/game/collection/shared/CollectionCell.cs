using static App.Common.ApiRequest;

namespace App.Collection;

/// <summary>
/// One thumbnail of a collection page. A new one is reported to the server as seen before it opens; where the report
/// fails it stays new and does not open.
/// </summary>
public abstract class CollectionCell
{
    readonly Component _controller;

    protected CollectionCell(Component controller, string name)
    {
        _controller = controller;
        Thumbnail = CollectionThumbnail.Build(name, OnThumbnailCellButton);
    }

    protected CollectionThumbnail Thumbnail { get; }

    /// <summary>Whether the player has it, so that its picture shows.</summary>
    protected abstract bool Owned { get; }

    /// <summary>Whether it is owned and has not been opened yet.</summary>
    protected abstract bool IsNew { get; }

    /// <summary>The report that it has been seen.</summary>
    protected abstract (User Action, JsonDict Args) ReadReport { get; }

    protected abstract IEnumerator LoadPicture(Action<Texture?> loaded);

    protected abstract void MarkRead();

    protected abstract void Open();

    /// <summary>The cell's node; its picture loads behind it, and <paramref name="loaded"/> is called when it has.</summary>
    protected Node Start(Action loaded)
    {
        _controller.StartRoutine(Init(loaded));
        return Thumbnail.Node;
    }

    public void OnThumbnailCellButton()
    {
        if (IsNew)
            _controller.StartRoutine(Read());
        else
            Open();
    }

    IEnumerator Init(Action loaded)
    {
        Texture? picture = null;
        yield return LoadPicture(texture => picture = texture);
        if (Thumbnail.IsAlive()) Thumbnail.Show(picture, Owned, IsNew);
        loaded();
    }

    IEnumerator Read()
    {
        var succeeded = false;
        var (action, args) = ReadReport;
        yield return SimpleRequest(new Dictionary<User, JsonDict> { [action] = args }, (ok, _, _) => succeeded = ok);
        if (!succeeded) yield break;
        MarkRead();
        if (Thumbnail.IsAlive()) Thumbnail.SetUnread(false);
        Open();
    }
}
