using App.ItemBox.Models;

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
public sealed class ItemBoxListViewCell : ListViewCell<UserItem>
{
    Image _thumbnail = null!;
    CommonText _name = null!;
    CommonText _count = null!;
    CommonText _description = null!;
    Node _line = null!;
    CommonText _attention = null!;
    CommonButton _button = null!;
    UserItem? _row;
    Action<UserItem> _use = null!;
    Action<UserItem> _jump = null!;
    GenericResourceLoader _resourceLoader = null!;

    public static ItemBoxListViewCell Build(GenericResourceLoader loader, Action<UserItem> use, Action<UserItem> jump) =>
        Kit.View<ItemBoxListViewCell>(cell => Kit.Box(Theme.Card, Kit.Column(
                    Kit.Row(
                            Kit.Box(Theme.Inset, cell._thumbnail = Kit.Picture(130, 130)).Sized(150, 150),
                            Kit.Column(
                                    cell._name = Kit.Label(size: 28).Plain().Bold().Align(Alignment.Left).OneLine().Grow(),
                                    cell._count = Kit.Caption().Align(Alignment.Left).OneLine().Grow(),
                                    cell._description = Kit.Caption().Align(Alignment.Left).AtMostTall(72).Grow())
                                .Gap(6).Grow(),
                            cell._button = Kit.Button("", ButtonLook.Important, () => cell._row?.OnButton()).Sized(160, 80)
                                .Named("ItemButton"))
                        .Gap(16).Grow(),
                    cell._line = Kit.Divider(),
                    cell._attention = Kit.Label(size: Theme.CaptionSize).Tinted(Theme.Pink).Align(Alignment.Left).Grow())
                .Gap(10).Fill(new Edges(20, 18))).Named("ItemRow"))
            .Set(cell => (cell._resourceLoader, cell._use, cell._jump) = (loader, use, jump));

    public override void UpdateContent(UserItem item)
    {
        if (!Node.ActiveInHierarchy) return;
        _row = item;
        StartRoutine(ItemThumbnailLoader.Load(_resourceLoader, item.ItemCd, _thumbnail));
        _name.Text = item.ItemName;
        _count.Text = "ITEM_BOX_OWNED".Localize(item.ItemCount);
        _description.Text = item.Description;
        _attention.Text = string.Join("\n", item.Attentions);
        item.callback = item.IsTransition ? _jump : _use;
        _button.ButtonText.Text = (item.IsTransition ? "ITEM_BOX_GO" : "ITEM_BOX_USE").Localize();
        var hasAttention = item.Attentions.Count > 0;
        _attention.Node.SetActive(hasAttention);
        _line.SetActive(hasAttention);
        _button.Interactable = !item.IsDisabled;
    }
}
