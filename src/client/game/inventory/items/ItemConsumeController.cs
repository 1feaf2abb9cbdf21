/*
 * Runs the dialog in which the player chooses how many of an item to use. Create makes an instance
 * and Init has to follow before it is shown, since it sets the item, the player's values and the
 * callback. Choosing a count goes through ChangeNum, which redraws the button and the preview. The
 * use button hands item code and count to the callback and destroys the dialog; sending the
 * request is left to the caller.
 */
namespace App.ItemBox;

/// <summary>
/// Asks how many of an item to use, and shows what each value it raises will become. Buttons: 0 closes, 1 uses, 2 chooses
/// the count.
/// </summary>
public sealed class ItemConsumeController : Modal
{
    public const string TemplatePath = "ItemBox/Prefabs/ItemConsumeDialog";
    /// <summary>
    /// Categories that Bound holds under the love caps. Each needs an entry in
    /// ItemBoxConfig.ItemEffectTarget, which Bound reads by index and which throws for a missing
    /// key.
    /// </summary>
    public static readonly IReadOnlyList<string> LovePointItemCategoryCodes = ["nml_005", "nml_006", "nml_007"];

    Image _thumbnail = null!;
    CommonText _name = null!;
    CommonText _count = null!;
    CommonText _description = null!;
    CommonButton _numButton = null!;
    Node _preview = null!;
    ItemMst.Item _master = null!;
    UserStatus _userStatus = null!;
    UserEventStatus _userEventStatus = null!;
    Action<string, int>? _callback;
    int _consumeNum = 1;
    bool _answered;

    public List<string> NumSelection { get; private set; } = [];

    public static ItemConsumeController Create() =>
        ForemostCanvasController.Instance.InstantiateModal<ItemConsumeController>(TemplatePath);

    public void Init(
        GenericResourceLoader resourceLoader,
        ItemMst itemMst,
        ItemList itemList,
        UserStatus userStatus,
        UserEventStatus userEventStatus,
        string itemCd,
        Action<string, int> callback)
    {
        // The master has to know the item, because _master is read without a check from here on.
        // The item box only makes rows for items it finds there.
        _master = itemMst.GetByItemCd(itemCd)!;
        var owned = itemList.GetByItemCd(itemCd)?.ItemCount ?? 0;
        (_userStatus, _userEventStatus, _callback) = (userStatus, userEventStatus, callback);
        // Draws the first preview with a count of 1, so it needs the master and the status objects
        // set above.
        ChangeNum(0);

        // The smaller of two limits counts: if Bound allows 12 and UseLimit is 10, the choices are
        // bounded by 10.
        NumSelection = CountPicker.Labels(Math.Min(Bound(owned), _master.UseLimit));
        // Without choices the picker would open empty, and deciding in it would set a count of 0.
        _numButton.Interactable = NumSelection.Count > 0;
        _name.Text = _master.ItemName;
        _count.Text = "ITEM_BOX_OWNED".Localize(owned);
        _description.Text = _master.Description;
        resourceLoader.StartRoutine(ItemThumbnailLoader.Load(resourceLoader, itemCd, _thumbnail));
        // Attached here, so Init belongs to one dialog once; a second call would add the handler
        // again.
        OnClick += OnClickAnyButton;
    }

    /// <summary>
    /// The most that one use may spend: what she holds, within the room left under a love or live-stamina cap. An item
    /// whose effect is 0 fills no cap.
    /// </summary>
    public long Bound(long owned)
    {
        var bound = owned;
        // The check for a positive effect also keeps the divisions below from dividing by zero.
        // They are whole-number divisions and round down, so a room of 25 with an effect of 10
        // allows 2 items. An item that raises both love values is held by the one with less room.
        if (LovePointItemCategoryCodes.Contains(_master.CategoryCd) && _master.ItemEffect > 0)
        {
            var targets = ItemBoxConfig.ItemEffectTarget[_master.CategoryCd];
            if (targets.Contains("LovePA")) bound = Math.Min(bound, (ItemBoxConfig.MAX_LOVE_A_POINT - _userStatus.LovePA) / _master.ItemEffect);
            if (targets.Contains("LovePB")) bound = Math.Min(bound, (ItemBoxConfig.MAX_LOVE_B_POINT - _userStatus.LovePB) / _master.ItemEffect);
        }

        if (_master.CategoryCd == ItemBoxConfig.CategoryCdLiveEventStaminaItem)
            bound = Math.Min(bound, Const.MaxLiveStaminaPoint - LiveStamina);
        return bound;
    }

    /// <summary>
    /// Takes the zero-based index from the picker: index 2 with an effect of 10 sets a count of 3
    /// and a gain of 30, so a value of 50 is shown going to 80.
    /// </summary>
    public void ChangeNum(int index)
    {
        _consumeNum = index + 1;
        _numButton.ButtonText.Text = "SELECT_ICON".Localize() + "LABEL_CONSUME_NUM".Localize() + _consumeNum;
        // The rows of the previous count go first, or the new ones would pile up under them.
        // ToList copies the children, so destroying a row cannot disturb the walk.
        foreach (var row in _preview.Children.ToList()) row.Destroy();
        var gain = (int)(_master.ItemEffect * _consumeNum);
        // The two event values come from the event status and so have branches of their own; the
        // rest are read from the user status by name. A category without an entry in
        // ItemEffectTarget gets no preview rows.
        if (_master.CategoryCd == ItemBoxConfig.CategoryCdLiveEventStaminaItem)
        {
            AddRow("LiveStaminaPoint", LiveStamina);
        }
        else if (_master.CategoryCd == ItemBoxConfig.CategoryCdScenarioEventParameterItem)
        {
            AddRow("ScenarioEventParameter", _userEventStatus.GetEntryScenarioEvent()?.EventParameter ?? 0);
        }
        else
        {
            foreach (var target in ItemBoxConfig.ItemEffectTarget.GetValueOrDefault(_master.CategoryCd) ?? [])
                AddRow(target, ValueOf(_userStatus, target));
        }

        // Uses the gain worked out above for each row, so an item that raises two values shows the
        // same rise in both.
        void AddRow(string target, long before)
        {
            var row = Kit.ValueChange();
            _preview.Add(row.Node);
            row.Init(ItemBoxConfig.StatusName(target), (int)before, (int)before + gain);
        }
    }

    public void OnClickAnyButton(Modal modal, int button)
    {
        // After use or cancel has been tapped, neither works again, so the callback runs at most
        // once. Button 2 passes, as it only changes the count.
        if (_answered && button != 2) return;
        switch (button)
        {
            case 2:
                if (NumSelection.Count > 0)
                    CountPicker.OpenLabels(NumSelection, _consumeNum - 1, "SELECT_COUNT", (answer, index) =>
                    {
                        if (answer == PickerLayout.DecideIndex) ChangeNum(index);
                    });
                break;
            case 1:
                _answered = true;
                _callback?.Invoke(_master.ItemCd, _consumeNum);
                Destory();
                break;
            default:
                _answered = true;
                Destory();
                break;
        }
    }

    /// <summary>
    /// Reads a value by the names used in ItemEffectTarget; an unknown name gives 0. Live stamina
    /// and the scenario parameter are absent because ChangeNum takes them from the event status.
    /// </summary>
    public static long ValueOf(UserStatus status, string target) => target switch
    {
        "StaminaPoint" => status.StaminaPoint,
        "MinigamePoint" => status.MinigamePoint,
        "LovePA" => status.LovePA,
        "LovePB" => status.LovePB,
        _ => 0,
    };

    /// <summary>
    /// Gives 0 when no live event is entered, and Bound then counts the whole cap as room.
    /// </summary>
    long LiveStamina => _userEventStatus.GetEntryLiveEvent()?.LiveStaminaP ?? 0;

    /// <summary>
    /// The numbers given to ListedInAt are those that OnClickAnyButton switches on. The handler
    /// itself is attached in Init, not here.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ItemConsumeController>("ITEM_CONSUME_TITLE", modal => Kit.Column(
            ItemDialogs.Header(out modal._thumbnail, out modal._name, out modal._count, out modal._description),
            modal._preview = Kit.Column().Gap(8).Named("Preview"),
            modal._numButton = Kit.Button("", ButtonLook.Outline).Sized(360, 80).ListedInAt(modal, 2).Named("CountButton"),
            Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative).ListedInAt(modal, 0),
                Kit.Button("ITEM_CONSUME_USE", ButtonLook.Important).ListedInAt(modal, 1).Named("UseButton"))).Gap(20));
}
