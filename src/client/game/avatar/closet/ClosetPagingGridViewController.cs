using App.Avatar.Models;

namespace App.Avatar.Closet;

/// <summary>One tab of the closet: the pieces of one avatar type, sorted, filtered by category, and cut into pages.</summary>
public sealed class ClosetPagingGridViewController(string avatarType)
{
    CommonText? _filterButtonText;

    public string AvatarType => avatarType;

    /// <summary>The tab's pieces, sorted.</summary>
    public List<UserAvatarItem> GridDataSource { get; set; } = [];

    /// <summary>The pieces that pass the filter.</summary>
    public List<UserAvatarItem> gridData { get; private set; } = [];

    public int FilterIndex { get; private set; }

    public string FilterValue { get; private set; } = "";

    public List<string> FilterValueList { get; } = [];

    public int Page { get; set; }

    public int PageCount => (gridData.Count + AvatarConfig.ListMaxCountPerPage - 1) / AvatarConfig.ListMaxCountPerPage;

    public IEnumerable<UserAvatarItem> PageItems => gridData.Skip(Page * AvatarConfig.ListMaxCountPerPage).Take(AvatarConfig.ListMaxCountPerPage);

    public void InitFilter()
    {
        FilterValueList.Clear();
        FilterValueList.Add("FILTER_ALL".Localize());
        FilterValueList.AddRange(AvatarConfig.ClosetFilterCategory[avatarType].Select(code => AvatarCategoryConfig.KeyOf(code).Localize()));
        (FilterIndex, FilterValue) = (0, FilterValueList[0]);
        ReDisplayLabel();
    }

    /// <summary>The filter button the tab writes its filter on, which the tabs share.</summary>
    public void Bind(CommonText filterButtonText) => _filterButtonText = filterButtonText;

    public void SetFilterCategory(int index, string value)
    {
        (FilterIndex, FilterValue) = (index, value);
        ReDisplayLabel();
    }

    /// <summary>Opens the category picker; the category chosen goes to <paramref name="onSelected"/>.</summary>
    public void ShowFilterModal(Action<int, string> onSelected)
    {
        var picker = ForemostCanvasController.Instance.InstantiateModal<CommonPicker>(CommonPicker.TemplatePath);
        picker.Init(FilterValueList, FilterIndex, (button, index) =>
        {
            if (button == PickerLayout.DecideIndex && index >= 0) onSelected(index, FilterValueList[index]);
        });
        picker.Modal.SetTitle("FILTER".Localize());
        picker.Show();
    }

    public void ReDisplayLabel() => SetFilterButtonText("FILTER_BUTTON_TEXT".Localize(FilterValue));

    public void SetFilterButtonText(string text) => _filterButtonText?.Text = text;

    /// <summary>Applies the filter, and shows the first page again.</summary>
    public void Filter()
    {
        gridData = FilterIndex == 0 ? GridDataSource : [.. GridDataSource.Where(item => item.ItemCategoryName == FilterValue)];
        Page = 0;
    }
}
