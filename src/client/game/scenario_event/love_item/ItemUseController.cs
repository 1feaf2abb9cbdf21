/*
 * Runs the dialog in which a count of one held item is chosen and confirmed for use. Init must run
 * before the dialog is shown, as it stores the item, status and callback that the handlers read,
 * and it ends by selecting a count of one. A decided pick comes back through ChangeNum, and
 * confirming passes the item and UseNum to the callback.
 */
using App.Event.ScenarioEvent.LoveItem.Models;
using ItemList = App.Event.ScenarioEvent.LoveItem.Models.ItemList;
using UserStatus = App.Event.ScenarioEvent.LoveItem.Models.UserStatus;
using ShopItem = App.Event.ScenarioEvent.LoveItem.Models.ShopItem;

namespace App.Event.ScenarioEvent;

/// <summary>How many of a held love item to use, with the event points they would bring.</summary>
public sealed partial class ItemUseController : Modal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/LoveItemUseModal";

    Image _thumbnail = null!;
    CommonText _name = null!;
    CommonText _count = null!;
    CommonText _description = null!;
    CommonButton _numButton = null!;
    UIChangeDataController _change = null!;
    readonly List<string> numSelection = [];
    Action<ItemList, int>? callbackUse;

    public int UseNum { get; private set; } = 1;

    public ItemList SelectedItem { get; private set; } = null!;

    public UserStatus OldUserStatus { get; private set; } = null!;

    /// <summary>One use takes at most the item's limit, and no more than are held.</summary>
    public void Init(ItemList selectedItem, UserStatus userStatus, Action<ItemList, int> cbUse)
    {
        (SelectedItem, OldUserStatus, callbackUse) = (selectedItem, userStatus, cbUse);
        var held = selectedItem.itemCount;
        // Holding 4 with a limit of 10 offers 1 to 4. Holding 1 leaves the list empty, which
        // disables the chooser and keeps UseNum at 1.
        LoveItemConfig.FillCounts(numSelection, Math.Min(selectedItem.useLimit, held));
        _numButton.Interactable = numSelection.Count > 0;
        _thumbnail.Sprite = selectedItem.thumbnail;
        _name.Text = selectedItem.itemName;
        _count.Text = string.Format(LanguageManager.Culture, "{0:#,0}", held);
        _description.Text = selectedItem.description;
        ChangeNum(0);
    }

    public void ChangeNum(int index)
    {
        UseNum = index + 1;
        _numButton.ButtonText!.Text = "SELECT_ICON".Localize() + "LABEL_USE_NUMBER_WITH_UNIT".Localize(UseNum);
        // A preview only: with 120 points, an effect of 10 and a count of 3 it shows 120 to 150,
        // and the stored status is left unchanged.
        LoveItemConfig.ShowGain(_change, OldUserStatus.scenarioEventParameter, SelectedItem.itemEffect, UseNum);
    }

    public void OnNumButton() => LoveItemConfig.OpenPicker(numSelection, UseNum, ChangeNum);

    public void OnUseButton()
    {
        callbackUse?.Invoke(SelectedItem, UseNum);
        Close();
    }
}
