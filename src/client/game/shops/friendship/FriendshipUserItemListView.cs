using App.ItemBox;
using App.Shop.Shelf;
using UserItem = App.ItemBox.Models.UserItem;

namespace App.Shop.FriendshipItem;

/// <summary>
/// The parameter-up items she holds, newest code first, used with the item box's dialogs. When the finish dialog closes,
/// the screen is read again, so a kind used up leaves the list.
/// </summary>
public sealed class FriendshipUserItemListViewController : ItemShelfUserListView<UserItem>
{
    public Communicator _communicator { get; set; } = null!;
    public GenericResourceLoader _resourceLoader { get; set; } = null!;

    /// <summary>What follows a use: the screen's reload.</summary>
    public Action? ReloadList { get; set; }

    protected override IReadOnlyList<UserItem> Rows => _communicator._itemListSource;

    protected override float HeightOf(UserItem row) => row.Height;

    public void OnUseButton(UserItem row)
    {
        var shop = _communicator.Shop;
        var dialog = ItemConsumeController.Create();
        dialog.Init(_resourceLoader, shop.itemMst, _communicator.itemList, shop.userStatus, shop.userEventStatus, row.ItemCd, OnUseItemButton);
        dialog.Show();
    }

    public void OnUseItemButton(string itemCd, int count)
    {
        if (listData.FirstOrDefault(row => row.ItemCd == itemCd) is { } row)
            StartRoutine(UseItem(row, itemCd, count));
    }

    protected override void OnFinishedJson(JsonDict reply)
    {
        _communicator.itemUse = new ItemUse(reply);
        var finish = ItemConsumeFinishController.Create();
        finish.Init(UseItemCount, _communicator.Shop.itemMst, _communicator.itemUse, OnFinishUse);
        finish.Show();
    }

    public void OnFinishUse() => ReloadList?.Invoke();
}

/// <summary>A parameter-up item she holds: what it is, how many, and the button that uses it.</summary>
public sealed class FriendshipUserItemListViewCell : ItemShelfCell<UserItem>
{
    GenericResourceLoader _resourceLoader = null!;
    Action<UserItem> _use = null!;

    public static FriendshipUserItemListViewCell Create(GenericResourceLoader loader, Action<UserItem> use) =>
        Build<FriendshipUserItemListViewCell>("ITEM_BOX_USE", priced: false, "ItemRow").Set(cell => (cell._resourceLoader, cell._use) = (loader, use));

    public override void UpdateContent(UserItem row)
    {
        if (!Node.ActiveInHierarchy) return;
        StartRoutine(ItemThumbnailLoader.Load(_resourceLoader, row.ItemCd, _thumbnail));
        row.callback = _use;
        Show(row.ItemName, "ITEM_BOX_OWNED".Localize(row.ItemCount), row.Description, string.Join("\n", row.Attentions), row.IsDisabled, row.OnButton);
    }
}
