/*
 * Shows the rows of the item box. The list keeps the rows given to LoadData and answers its base
 * class with them and their heights, while each cell fills itself from one item and sends its
 * button to one of two handlers. The scene calls ResetScrollBar before LoadData, so the old cells
 * are gone when the new ones are created.
 */
using App.ItemBox.Models;
using App.Shop.Shelf;

namespace App.ItemBox;

/// <summary>The rows of the item box, each as high as its notices need.</summary>
public sealed class ItemBoxListViewController : ListViewController<UserItem>
{
    List<UserItem> _rows = [];

    public void LoadData(List<UserItem> list)
    {
        _rows = list;
        UpdateContents(isAllCreate: true);
    }

    public void ResetScrollBar()
    {
        CachedScrollRect.NormalizedPosition = new(0, 1);
        DestroyCells();
    }

    protected override IReadOnlyList<UserItem> GetData() => _rows;

    protected override float CellHeightAtIndex(int index) => _rows[index].Height;
}

/// <summary>One item: its picture, name, count, description, notices, and the button that uses it or leads on.</summary>
public sealed class ItemBoxListViewCell : ItemShelfCell<UserItem>
{
    Action<UserItem> _use = null!;
    Action<UserItem> _jump = null!;
    GenericResourceLoader _resourceLoader = null!;

    public static ItemBoxListViewCell Build(GenericResourceLoader loader, Action<UserItem> use, Action<UserItem> jump) =>
        Build<ItemBoxListViewCell>("ITEM_BOX_USE", priced: false, "ItemRow").Set(cell => (cell._resourceLoader, cell._use, cell._jump) = (loader, use, jump));

    public override void UpdateContent(UserItem item)
    {
        // A cell outside the active hierarchy is left as it is, and no picture load is started for
        // it.
        if (!Node.ActiveInHierarchy) return;
        StartRoutine(ItemThumbnailLoader.Load(_resourceLoader, item.ItemCd, _thumbnail));
        // Chooses what the button leads to: items marked as transitions get the jump handler, the
        // others the use handler.
        item.callback = item.IsTransition ? _jump : _use;
        Show(item.ItemName, "ITEM_BOX_OWNED".Localize(item.ItemCount), item.Description, string.Join("\n", item.Attentions), item.IsDisabled, item.OnButton);
        _button.ButtonText.Text = (item.IsTransition ? "ITEM_BOX_GO" : "ITEM_BOX_USE").Localize();
    }
}
