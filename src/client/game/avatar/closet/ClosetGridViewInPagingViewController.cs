using App.Avatar.Models;

namespace App.Avatar.Closet;

/// <summary>The grid of the closet's shown page. Its cells are made once, as many as a page holds, and refilled.</summary>
public sealed class ClosetGridViewInPagingViewController : GridViewController<UserAvatarItem>
{
    /// <summary>The shown page's pieces.</summary>
    public List<UserAvatarItem> gridData { get; private set; } = [];

    public ClosetGridViewInPagingViewController() => LeastCells = AvatarConfig.ListMaxCountPerPage;

    protected override IReadOnlyList<UserAvatarItem> GetData() => gridData;

    public void LoadData() => UpdateContents();

    public void ReloadData(List<UserAvatarItem> list)
    {
        gridData = list;
        UpdateContents();
    }
}

/// <summary>The holder of the closet's grid, through which the screen reaches it.</summary>
public sealed class ClosetSellGridController(ClosetGridViewInPagingViewController gridPagingController) : Component
{
    public ClosetGridViewInPagingViewController GridPagingController { get; } = gridPagingController;
}
