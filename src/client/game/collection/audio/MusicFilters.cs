namespace App.Collection;

/// <summary>The kinds of track the music room can narrow its list to, and the two orders it can show them in.</summary>
public static class MusicFilters
{
    public enum FilterType { ALL, MAIN, EVENT, HLD_BGM, ALT_BGM }

    public enum SortType { RELEASE_AT_DESC, RELEASE_AT_ASC }

    public static readonly string[] FilterTypeData = ["", "main", "event", "hld_bgm", "alt_bgm"];

    public static readonly string[] FilterTypeStringKey =
    [
        "AUDIO_MUSIC_LIST_FILTER_TYPE_ALL", "AUDIO_MUSIC_LIST_FILTER_TYPE_MAIN", "AUDIO_MUSIC_LIST_FILTER_TYPE_EVENT",
        "AUDIO_MUSIC_LIST_FILTER_TYPE_HLD_BGM", "AUDIO_MUSIC_LIST_FILTER_TYPE_ALT_BGM",
    ];

    public static readonly string[] SortTypeStringKey =
        ["AUDIO_MUSIC_LIST_SORT_TYPE_RELEASE_AT_DESC", "AUDIO_MUSIC_LIST_SORT_TYPE_RELEASE_AT_ASC"];

    /// <summary>Opens a picker of the given captions; the callback gets the choice confirmed.</summary>
    public static void Pick(string titleKey, string[] keys, int selected, Action<int> callback)
    {
        var picker = ForemostCanvasController.Instance.InstantiateModal<CommonPicker>(CommonPicker.TemplatePath);
        picker.Modal.SetTitle(titleKey.Localize());
        picker.Init(keys.Select(key => key.Localize()), selected, (button, choice) =>
        {
            if (button == PickerLayout.DecideIndex && choice >= 0) callback(choice);
        });
        picker.Show();
    }
}
