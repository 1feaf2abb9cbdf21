using App.Friend.Models;

namespace App.Friend.Common;

/// <summary>
/// A list of other players that is filled once and afterwards only shrinks; each refresh returns to its top. Its count,
/// when it has one, reads against the limit of 50, and may pass it.
/// </summary>
public abstract class FriendRowsView : ListViewController<FriendInfoEx>
{
    // Rows are bound a row ahead of the view, so that their avatars have come by the time they scroll into it, and each is
    // drawn once, for its picture, instead of again as each picture arrives.
    protected FriendRowsView() => VisibleRectPadding = new Edges(0, FriendConfig.CellHeight);

    public List<FriendInfoEx> _listData { get; private set; } = [];

    public CommonText? _listCount { get; set; }

    public void LoadData(List<FriendInfoEx> listData)
    {
        _listData = listData;
        Refresh();
    }

    /// <summary>Those not in the list are passed over; the list is refreshed all the same.</summary>
    public void RemoveAndUpdate(IEnumerable<FriendInfoEx> targets)
    {
        foreach (var target in targets.ToList()) _listData.Remove(target);
        Refresh();
    }

    public void Refresh()
    {
        UpdateContents();
        _listCount?.Text = string.Format(LanguageManager.Culture, "{0}/{1}", _listData.Count, FriendConfig.MaxFriendCount);
        CachedScrollRect.VerticalPosition = 1;
    }

    protected override IReadOnlyList<FriendInfoEx> GetData() => _listData;

    protected override float CellHeightAtIndex(int index) => FriendConfig.CellHeight;
}
