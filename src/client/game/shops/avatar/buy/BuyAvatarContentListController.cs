using App.BuyAvatarDialog.Models;
using App.BuyAvatarDialog.ViewModels;
using CellType = App.BuyAvatarDialog.Models.BuyAvatarContentItem.CellType;

namespace App.BuyAvatarDialog.Controllers;

/// <summary>
/// The buy dialog's rows, each a cell of its own. The list is as tall as its rows, and scrolls only when they are taller
/// than the room it was given.
/// </summary>
public sealed class BuyAvatarContentListController : ListViewController<BuyAvatarContentItem>
{
    List<BuyAvatarContentItem> _rows = [];

    /// <summary>The most the list may take up; the layout sets it.</summary>
    public float MaxHeight { get; set; }

    public bool IsContentSizeFitterResize { get; private set; }

    public IReadOnlyList<BuyAvatarContentItem> Rows => _rows;

    protected override IReadOnlyList<BuyAvatarContentItem> GetData() => _rows;

    protected override float CellHeightAtIndex(int index) => BuyAvatarContentCell.GetHeightFor(_rows[index].Type);

    public IEnumerator Setup(BuyAvatarInfo info, Texture? avatarThumbnail, Texture? closetThumbnail, bool isPointOnly, int userAvatarCount)
    {
        IsContentSizeFitterResize = false;
        var needsCloset = !info.Status.HasEnoughRoom(1);
        _rows = [.. BuyAvatarContentItem.Rows(needsCloset, isPointOnly)
            .Select(type => new BuyAvatarContentItem(type, info, avatarThumbnail, closetThumbnail, userAvatarCount))];
        Fit(this, MaxHeight, _rows.Count, CellHeightAtIndex);
        // Every row has its cell, so none is rebound while the list scrolls.
        UpdateContents(isAllCreate: true);
        IsContentSizeFitterResize = true;
        yield return null;
    }

    /// <summary>Makes a list as tall as its rows, up to its most; only a taller one scrolls.</summary>
    internal static void Fit<T>(ListViewController<T> list, float maxHeight, int count, Func<int, float> height)
    {
        var total = list.Padding.Vertical + Enumerable.Range(0, count).Sum(height) + (list.SpacingHeight * Math.Max(count - 1, 0));
        var scrolls = total > maxHeight;
        list.CachedScrollRect.Vertical = scrolls;
        list.CachedScrollRect.StopMovement();
        list.Node.Height = scrolls ? maxHeight : total;
    }
}

/// <summary>The rows of a full closet's nested list: the piece, the expansion, the charm and the room.</summary>
public sealed class BuyAvatarContentAnyInfoListController : ListViewController<BuyAvatarContentItem>
{
    List<BuyAvatarContentItem> _rows = [];

    public IReadOnlyList<BuyAvatarContentItem> Rows => _rows;

    protected override IReadOnlyList<BuyAvatarContentItem> GetData() => _rows;

    protected override float CellHeightAtIndex(int index) => BuyAvatarContentAnyInfoCell.GetHeightFor(_rows[index].Type);

    public void Setup(BuyAvatarInfo info, Texture? avatarThumbnail, Texture? closetThumbnail, int userAvatarCount)
    {
        _rows = [.. BuyAvatarContentItem.AnyInfo
            .Select(type => new BuyAvatarContentItem(type, info, avatarThumbnail, closetThumbnail, userAvatarCount))];
        var total = Padding.Vertical + _rows.Select((_, index) => CellHeightAtIndex(index)).Sum() + (SpacingHeight * (_rows.Count - 1));
        CachedScrollRect.Vertical = total > Node.Height;
        UpdateContents(isAllCreate: true);
    }
}
