namespace App.Collection;

/// <summary>The music room's order of tracks by release, which the player's settings keep between visits.</summary>
public sealed class MusicListSortDialogController
{
    public enum SortType { RELEASE_AT_DESC, RELEASE_AT_ASC }

    public static readonly string[] SortTypeStringKey =
        ["AUDIO_MUSIC_LIST_SORT_TYPE_RELEASE_AT_DESC", "AUDIO_MUSIC_LIST_SORT_TYPE_RELEASE_AT_ASC"];

    int _selectIndex;

    public SortType SelectSortType => (SortType)_selectIndex;

    public string SelectStringsDataKey => SortTypeStringKey[_selectIndex];

    /// <summary>An order that the settings hold but this room lacks counts as the first.</summary>
    public void Initialize()
    {
        var stored = UserConfig.GetMusicListSortType();
        _selectIndex = stored >= 0 && stored < SortTypeStringKey.Length ? stored : 0;
    }

    public void ShowDialog(Action callback, int initialSelect) => ListPicker.Show(
        "TITLE_SORT", SortTypeStringKey, initialSelect < 0 ? _selectIndex : initialSelect, choice =>
        {
            _selectIndex = choice;
            UserConfig.SetMusicListSortType(choice);
            callback();
        });
}

/// <summary>Opens a single-choice picker of the given captions; the callback gets the choice confirmed with OK.</summary>
static class ListPicker
{
    public static void Show(string titleKey, string[] keys, int selected, Action<int> decided)
    {
        var picker = ForemostCanvasController.Instance.InstantiateModal<CommonPicker>(CommonPicker.TemplatePath);
        picker.Modal.SetTitle(titleKey.Localize());
        picker.Init(keys.Select(key => key.Localize()), selected, (button, choice) =>
        {
            if (button == PickerLayout.DecideIndex && choice >= 0) decided(choice);
        });
        picker.Show();
    }
}
