namespace App.Collection;

/// <summary>
/// A filtered list laid out as pages of a fixed number of cells, stepped by arrows under them, with a count of what the
/// player owns and a note for an empty list. A newer <see cref="Show"/> stops an older one that is still building.
/// </summary>
public abstract partial class CollectionPageView<T> : Component
{
    PageScrollViewArrowTabController _pageScrollViewArrowTabController = null!;
    CommonText? _textCount;
    CommonText _textNoAcquired = null!;
    Node _noAcquired = null!;
    List<T> _all = [];
    List<T> _dataList = [];
    int _generation;

    /// <summary>The number of items a page holds.</summary>
    protected abstract int CellMax { get; }

    /// <summary>Whether a page's pictures are loaded before the next page is built.</summary>
    protected virtual bool WaitsForPictures => true;

    /// <summary>Whether the pages are kept out of sight while they are rebuilt, so that half a grid is never seen.</summary>
    protected virtual bool HidesWhileBuilding => false;

    /// <summary>The items of the last <see cref="Show"/>, in list order.</summary>
    public IReadOnlyList<T> DataList => _dataList;

    protected IReadOnlyList<T> All => _all;

    public void Init(IEnumerable<T> items) => _all = [.. items];

    /// <summary>Lists the items that pass, and counts those that are acquired when the view counts.</summary>
    protected IEnumerator Show(Func<T, bool> keep, Func<T, bool> acquired, string? emptyKey = null)
    {
        var generation = ++_generation;
        _dataList = [.. _all.Where(keep)];
        var content = _pageScrollViewArrowTabController.Content;
        if (HidesWhileBuilding) _pageScrollViewArrowTabController.Node.Get<CanvasGroup>()?.Alpha = 0;
        foreach (var page in content.Children.ToList()) page.Destroy();
        yield return null;
        if (generation != _generation) yield break;

        for (var start = 0; start < _dataList.Count; start += CellMax)
        {
            var items = _dataList.GetRange(start, Math.Min(CellMax, _dataList.Count - start));
            var loaded = 0;
            var page = BuildPage(items, () => loaded++);
            content.Add(page);
            if (WaitsForPictures) yield return Wait.Until(() => loaded >= items.Count || generation != _generation);
            if (generation != _generation)
            {
                page.Destroy();
                yield break;
            }
        }

        _pageScrollViewArrowTabController.Init();
        _pageScrollViewArrowTabController.Node.Get<CanvasGroup>()?.Alpha = 1;
        _textCount?.Text = $"{_dataList.Count(acquired)} / {_dataList.Count}";
        if (emptyKey != null) _textNoAcquired.Text = emptyKey.Localize();
        _noAcquired.SetActive(_dataList.Count == 0);
    }

    /// <summary>One page of cells; each cell calls <paramref name="loaded"/> once its picture is in, or has failed.</summary>
    protected abstract Node BuildPage(IReadOnlyList<T> items, Action loaded);
}
