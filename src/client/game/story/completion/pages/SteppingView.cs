namespace App.StoryScene.TicketComplete.Views;

/// <summary>A page that shows several things one after the other, each with its thumbnail.</summary>
public abstract class SteppingView<TEntry> : AbstractInformationView
{
    readonly List<(TEntry Entry, Sprite? Thumbnail)> _entries = [];
    int _informationCount;
    int _index;

    public override int InformationCount => _informationCount;

    protected Image ItemImage { get; } = Kit.Picture(0, 0);

    public override bool Next()
    {
        if (++_index >= _informationCount)
            return true;
        SetInformation(_index);
        ResultKit.Pop(ViewGroup);
        Celebrate();
        return false;
    }

    /// <summary>There may be fewer entries than presses; the last one then stays on screen.</summary>
    protected IEnumerator SetupItems(int presses, IEnumerable<TEntry> entries)
    {
        _informationCount = presses;
        foreach (var entry in entries)
        {
            Sprite? thumbnail = null;
            yield return LoadThumbnail(entry, loaded => thumbnail = loaded);
            _entries.Add((entry, thumbnail));
        }
        SetInformation(0);
    }

    protected abstract IEnumerator LoadThumbnail(TEntry entry, Action<Sprite?> callback);

    protected abstract void Describe(TEntry entry, int index);

    void SetInformation(int index)
    {
        if (index >= _entries.Count)
            return;
        ItemImage.Sprite = _entries[index].Thumbnail;
        Describe(_entries[index].Entry, index);
    }
}
