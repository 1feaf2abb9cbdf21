namespace App.Common.CardListSortDialog.Controller;

/// <summary>The sort order that all card screens share, and the dialog that changes it. It outlives a restart.</summary>
public sealed class CardListSortDialogController
{
    public enum SortType
    {
        OPENED_AT_DESC, OPENED_AT_ASC, RARITY_DESC, RARITY_ASC, EVOLUTION_PARAMETER_DESC, EVOLUTION_PARAMETER_ASC,
    }

    public SortType SelectSortType { get; private set; }

    public string SelectStringsDataKey => SortTypeStringKey(SelectSortType);

    public void Init()
    {
        var stored = (SortType)UserConfig.GetCardListSortType();
        SelectSortType = Enum.IsDefined(stored) ? stored : default;
    }

    /// <summary>Calls back after a confirmed choice. A negative first choice stands for the present one.</summary>
    public void ShowDialog(Action<SortType>? callback, int initialSelect = -1)
    {
        var picker = ForemostCanvasController.Instance.InstantiateModal<CommonPicker>(CommonPicker.TemplatePath);
        var labels = Enum.GetValues<SortType>().Select(type => SortTypeStringKey(type).Localize());
        picker.Init(labels, initialSelect < 0 ? (int)SelectSortType : initialSelect, (button, row) =>
        {
            if (button != PickerLayout.DecideIndex) return;
            SelectSortType = (SortType)row;
            UserConfig.SetCardListSortType(row);
            callback?.Invoke(SelectSortType);
        });
        picker.Modal.SetTitle("TITLE_SORT".Localize());
        picker.Show();
    }

    static string SortTypeStringKey(SortType type) => $"CARD_LIST_SORT_TYPE_{type}";
}
