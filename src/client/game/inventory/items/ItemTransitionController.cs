/*
 * Describes one item and hands its code to a callback when the player chooses to go where it is
 * spent. Build places the buttons at indexes 0 and 1 and the click handler in Init tells them
 * apart by those numbers, so both must change together. Init adds a handler on each call and
 * writes to fields assigned by Build, so call it once per dialog.
 */
namespace App.ItemBox;

/// <summary>An item that is spent on another screen: what it is, and a button that leads there. 0 closes, 1 goes.</summary>
public sealed class ItemTransitionController : Modal
{
    public const string TemplatePath = "ItemBox/Prefabs/ItemTransitionDialog";

    Image _thumbnail = null!;
    CommonText _name = null!;
    CommonText _count = null!;
    CommonText _description = null!;
    string _itemCd = "";
    Action<string>? _callback;
    bool _answered;

    public static ItemTransitionController Create() =>
        ForemostCanvasController.Instance.InstantiateModal<ItemTransitionController>(TemplatePath);

    public void Init(GenericResourceLoader resourceLoader, ItemMst itemMst, ItemList itemList, string itemCd, Action<string> callback)
    {
        (_itemCd, _callback) = (itemCd, callback);
        var master = itemMst.GetByItemCd(itemCd);
        _name.Text = master?.ItemName ?? "";
        // An item missing from the player's list counts as 0 held.
        _count.Text = "ITEM_BOX_OWNED".Localize(itemList.GetByItemCd(itemCd)?.ItemCount ?? 0);
        _description.Text = master?.Description ?? "";
        // Runs as a routine on the loader, so Init goes on without waiting for the picture.
        resourceLoader.StartRoutine(ItemThumbnailLoader.Load(resourceLoader, itemCd, _thumbnail));
        OnClick += (_, button) =>
        {
            if (_answered) return;
            _answered = true;
            if (button == 1) _callback?.Invoke(_itemCd);
            Destory();
        };
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ItemTransitionController>("ITEM_TRANSITION_TITLE", modal => Kit.Column(
            ItemDialogs.Header(out modal._thumbnail, out modal._name, out modal._count, out modal._description),
            Kit.Message("ITEM_TRANSITION_MESSAGE"),
            Kit.Row(
                Kit.Button("CLOSE", ButtonLook.Negative).ListedInAt(modal, 0),
                Kit.Button("ITEM_TRANSITION_GO", ButtonLook.Normal).ListedInAt(modal, 1).Named("GoButton")))
        .Gap(20));
}
