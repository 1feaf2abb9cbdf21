using App.Common.CharaPickerDialog.Controller;

namespace App.Collection;

/// <summary>
/// What the card and still collections share: a filter of four and a character picker, each a button that names its
/// choice, over the pages.
/// </summary>
public abstract class CollectionFilterScreen(string titleKey) : Component
{
    public static readonly string[] FilterKeys = ["FILTER_ALL", "FILTER_ONLY_GET", "FILTER_STORY_MAIN", "FILTER_STORY_EVENT"];

    protected readonly CharaPickerDialogController _charaPickerDialogController = new();
    protected CommonButton _buttonFilter = null!;
    protected CommonButton _buttonChara = null!;
    protected List<string> _listFilter = [];
    protected List<string> _enabledCharaCodes = [];
    protected CharaMst _charaMaster = null!;
    protected string? _selectCharaCode;
    protected long _serverTime;
    protected int _filterIndex;

    /// <summary>The screen's layout: both pickers, wired to this screen, over its pages.</summary>
    protected Node[] Frame(Node pages) => CollectionLayout.Frame(
        _buttonChara = CollectionLayout.CharaButton(OnSelectCharaButton),
        _buttonFilter = CollectionLayout.FilterButton(OnFilterButton),
        pages);

    /// <summary>Asks the server and the packages at once, and takes the server's time from the answer.</summary>
    protected IEnumerator Load(ApiRequest api, GenericResourceLoader resources)
    {
        yield return api.Request();
        yield return resources.Request();
        yield return Wait.Until(() => api.IsCompleted && resources.IsCompleted);
        _serverTime = api.Timestamp;
    }

    public void OnFilterButton()
    {
        var picker = ForemostCanvasController.Instance.InstantiateModal<CommonPicker>(CommonPicker.TemplatePath);
        picker.Modal.SetTitle("TITLE_FILTER".Localize());
        picker.Init(_listFilter, _filterIndex, (button, choice) =>
        {
            if (button != PickerLayout.DecideIndex || choice < 0) return;
            _filterIndex = choice;
            StartRoutine(BuildList());
        });
        picker.Show();
    }

    public void OnSelectCharaButton() => _charaPickerDialogController.ShowDialog(ChangeCharacter);

    public void ChangeCharacter(string charaCode)
    {
        _selectCharaCode = charaCode == "" ? null : charaCode;
        ShowCharacter();
        StartRoutine(BuildList());
    }

    /// <summary>Filters the list anew and rebuilds its pages.</summary>
    protected IEnumerator BuildList()
    {
        _buttonFilter.ButtonText.Text = $"{"FILTER".Localize()}／{_listFilter[_filterIndex]}";
        yield return ShowPages();
    }

    protected abstract IEnumerator ShowPages();

    /// <summary>Builds everything while the curtain is closed, and gives the server's time.</summary>
    protected abstract IEnumerator SetUp();

    void ShowCharacter()
    {
        var name = _selectCharaCode is { } code ? _charaMaster.GetByCharaCd(code)?.CharaFullName ?? "" : "FILTER_ALL".Localize();
        _buttonChara.ButtonText.Text = $"{"COLLECTION_SELECT_CHARA".Localize()}／{name}";
    }

    protected override IEnumerator OnStartRoutine()
    {
        _listFilter = [.. FilterKeys.Select(key => key.Localize())];
        yield return SetUp();
        ShowCharacter();
        yield return BuildList();
        yield return MenuScreen.Reveal(titleKey, backButton: true, BgmSoundCd.CollectionTop);
    }
}
