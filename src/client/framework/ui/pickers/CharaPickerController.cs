/*
 * Runs the partner picker from loading to the reported choice. A Show that takes a host may first
 * set the enabled codes and initial choice, then starts LoadAndShow on that host, which loads the
 * portraits once per dialog before opening it. Tiles and the "all" toggle both go through
 * OnSelectedToggleExclusion, which keeps _selectIndex, the entries' flags and the readout in step;
 * OnSelect then reports _selectIndex.
 */
using System.Globalization;
namespace Halden.CommonUI.CharaPicker;

/// <summary>
/// A dialog in which the player picks one partner, all of them, or optionally the common entry. It loads the portraits
/// itself, so it opens only through the forms of <c>Show</c> that take a host. Either button closes it.
/// </summary>
public sealed class CharaPickerController : Modal
{
    public const string TemplatePath = "CommonUI/Prefabs/Modal/CharaPicker";
    public const int AllIndex = 0, None = -1;

    const int PartnerCount = 12, CommonCode = 1001;

    readonly List<CharaPickerData> _data = [];
    readonly CharaPickerGridViewController _grid = new();
    Toggle _all = null!;
    CommonText _selectText = null!;
    CommonText _selectCaption = null!;
    int _selectIndex = None;
    bool _isEnableCommon;

    public event Action? OnClickCancel;

    /// <summary>Gives the chosen character's code: "0" for all, "-1" if nothing was chosen.</summary>
    public event Action<string>? OnClickSelect;

    public bool IsCharaImageDataInitialized { get; private set; }

    /// <summary>
    /// Empty so that a plain Show cannot open the dialog before its portraits are loaded;
    /// LoadAndShow calls base.Show instead.
    /// </summary>
    public override void Show() { }

    public void Show(Component host) => host.StartRoutine(LoadAndShow(host));

    public void Show(Component host, int[] enabledCharaCds, int initSelectCharaCd)
    {
        SetEnableCharaIndex(enabledCharaCds, initSelectCharaCd);
        Show(host);
    }

    public void Show(Component host, string[] enabledCharaCds, string initSelectCharaCd, bool isEnableCommon)
    {
        // Must be set before the next call, which may build the list: LoadDataList reads the flag
        // only while the list is empty.
        _isEnableCommon = isEnableCommon;
        SetEnableCharaIndex(enabledCharaCds, initSelectCharaCd);
        Show(host);
    }

    public void SetEnableCharaIndex(string[] enabledCharaCds, string initSelectCharaCd)
    {
        Array.ForEach(enabledCharaCds, Log.Info);
        // A code that is not a whole number makes int.Parse throw before any entry is changed.
        SetEnableCharaIndex(Array.ConvertAll(enabledCharaCds, code => int.Parse(code, CultureInfo.InvariantCulture)), int.Parse(initSelectCharaCd, CultureInfo.InvariantCulture));
    }

    /// <summary>Does nothing unless the initial choice is among the enabled codes.</summary>
    public void SetEnableCharaIndex(int[] enabledCharaCds, int initSelectCharaCd)
    {
        // To start on "all", 0 must itself be in the array. With codes 1 and 3 enabled and 2 as
        // the choice, flags and selection stay as they were.
        if (!enabledCharaCds.Contains(initSelectCharaCd)) return;
        LoadDataList();
        foreach (var entry in _data) entry.IsCharaEnabled = enabledCharaCds.Contains(entry.CharaCd);
        OnSelectedToggleExclusion(initSelectCharaCd);
    }

    public void LoadDataList()
    {
        // Built once, so later calls keep the entries along with their enabled and selected flags.
        if (_data.Count > 0) return;
        _data.AddRange(
            Enumerable.Range(1, PartnerCount).Select(code => new CharaPickerData(code, $"PARTNER_NAME_{code}".Localize())));
        if (_isEnableCommon) _data.Add(new CharaPickerData(CommonCode, "共通"));
    }

    public IEnumerator LoadData(Component host)
    {
        UIManager.Instance.InputNG();
        var request = new PackageTextureChara();
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([request]);
        // Fills the list if no enabled codes were given beforehand; the portraits are loaded from
        // its codes.
        LoadDataList();
        yield return (CharaImageManager.Existing ?? host.Having<CharaImageManager>()).Load(request, _data, host);
        // The grid may have been filled by an earlier selection, before the portraits arrived, so
        // it is given the entries again.
        _grid.LoadData(_data);
        IsCharaImageDataInitialized = true;
        UIManager.Instance.InputOK();
    }

    /// <summary>
    /// Selects one code and clears the rest. Code 0 matches no entry, so every tile is unmarked and
    /// only the toggle is on.
    /// </summary>
    public void OnSelectedToggleExclusion(int charaCd)
    {
        _selectIndex = charaCd;
        _all.ChangeView(charaCd == AllIndex);
        foreach (var entry in _data) entry.IsSelected = entry.CharaCd == charaCd;
        _selectText.Text = _data.Find(entry => entry.IsSelected)?.CharaName ?? "ITEM_FILTER_CATEGORY_ALL".Localize();
        // With "all" ticked, the toggle already says so; the readout names only a person chosen.
        _selectCaption.Node.SetActive(charaCd != AllIndex);
        _selectText.Node.SetActive(charaCd != AllIndex);
        _grid.LoadData(_data);
    }

    public void OnAllButtonClick() => OnSelectedToggleExclusion(AllIndex);

    /// <summary>
    /// Both arguments are ignored, so clicking the toggle while it is on chooses "all" again rather
    /// than clearing the choice.
    /// </summary>
    public void OnAllButtonToggleClick(int index, bool isOnFlag) => OnAllButtonClick();

    public void OnSelect() => OnClickSelect?.Invoke(_selectIndex.ToString(CultureInfo.InvariantCulture));

    public void OnCancel() => OnClickCancel?.Invoke();

    /// <summary>
    /// Empties the portraits held by the shared manager; a new dialog starts with its own loaded
    /// flag false and reads them again.
    /// </summary>
    protected override void OnDestroy() => CharaImageManager.Existing?.Dispose();

    IEnumerator LoadAndShow(Component host)
    {
        if (!IsCharaImageDataInitialized) yield return LoadData(host);
        yield return null;
        base.Show();
    }

    /// <summary>
    /// Assigns the toggle and readout fields, which OnSelectedToggleExclusion needs even before the
    /// dialog is shown.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<CharaPickerController>("TITLE_FILTER", modal =>
    {
        modal.IsAutoCloseEnable = true;
        modal._grid.CellBase = () => CharaPickerGridViewCell.Build(modal.OnSelectedToggleExclusion);
        return Kit.Column(
            Kit.Row(
                modal._all = Kit.Toggle("ITEM_FILTER_CATEGORY_ALL").Set(all => all.OnClick += modal.OnAllButtonToggleClick),
                Kit.Spacer(),
                modal._selectCaption = Kit.Caption("PICKER_CURRENT_CHOICE"),
                modal._selectText = Kit.Label(TextTypeStatus.Alert, 32).Bold()).Gap(16).Pad(new Edges(0, 0, 32, 0))
                .Backed(Theme.Inset),
            // "All" is a choice of its own, so that the faces stay unmarked while it is chosen.
            Kit.Caption("PICKER_ONE_OR_ALL"),
            PickerLayout.Tiles().Having(modal._grid),
            PickerLayout.Buttons(modal, modal.OnCancel, modal.OnSelect));
    });
}
