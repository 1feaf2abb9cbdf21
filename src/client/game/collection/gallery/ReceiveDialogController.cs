using App.Inventory;

namespace App.Collection;

/// <summary>The series' reward, now in the present box, with a way there.</summary>
public sealed partial class ReceiveDialogController : Modal
{
    public const string TemplatePath = "Collection/Prefabs/DictionaryReceiveDialog";

    Node _itemInfoGroup = null!;
    RawImage _itemImage = null!;
    CommonText _itemName = null!;
    CommonText _itemNum = null!;
    CommonText _description = null!;

    /// <summary>Without a picture there is no item to show, and only the note about the present box stays.</summary>
    public void Initialize(Texture? itemTexture, string itemName, long itemNum, string description)
    {
        if (itemTexture == null)
        {
            _itemInfoGroup.SetActive(false);
            return;
        }

        _itemImage.Texture = itemTexture;
        _itemName.Text = itemName;
        if (itemNum >= 2) _itemNum.Text = "DALVEN_SERIES_GET_COMP_ITEM_NUM".Localize(itemNum);
        _description.Text = description;
    }

    public void OnClickToPresentBox()
    {
        PresentBoxScene.ChangeScene(null, 2);
        Close();
    }
}
