namespace App.Event.ScenarioEvent;

/// <summary>How many of a held love item to use, with the event points they would bring.</summary>
public sealed partial class ItemUseController : Modal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/LoveItemUseModal";

    CommonText _name = null!;
    CommonText _count = null!;
    CommonText _description = null!;
    CommonButton _numButton = null!;
    UIChangeDataController _change = null!;
    readonly List<string> numSelection = [];
    JsonDict _item = [];
    long _eventParameter;
    Action<JsonDict, int>? callbackUse;

    public int UseNum { get; private set; } = 1;

    /// <summary>One use takes at most the item's limit, and no more than are held.</summary>
    public void Init(JsonDict selectedItem, long held, long eventParameter, Action<JsonDict, int> cbUse)
    {
        (_item, _eventParameter, callbackUse) = (selectedItem, eventParameter, cbUse);
        var most = Math.Min(selectedItem.GetAsLong("use_limit"), held);
        numSelection.Clear();
        if (most >= 2)
            numSelection.AddRange(Enumerable.Range(1, (int)Math.Min(most, 99)).Select(number => $"{number}"));
        _numButton.Interactable = numSelection.Count > 0;
        _name.Text = selectedItem.GetAsString("item_name");
        _count.Text = "SCENARIO_EVENT_LOVE_ITEM_COUNT".Localize($"{held:#,0}");
        _description.Text = selectedItem.GetAsString("description");
        ChangeNum(0);
    }

    public void ChangeNum(int index)
    {
        UseNum = index + 1;
        _numButton.ButtonText!.Text = "SELECT_ICON".Localize() + "LABEL_USE_NUMBER_WITH_UNIT".Localize(UseNum);
        var after = _eventParameter + (_item.GetAsLong("item_effect") * UseNum);
        _change.Init(LoveItemConfig.EventParameterLabel, (int)_eventParameter, (int)after);
    }

    public void OnNumButton() => LoveItemConfig.OpenPicker(numSelection, UseNum, ChangeNum);

    public void OnUseButton()
    {
        callbackUse?.Invoke(_item, UseNum);
        Close();
    }
}
