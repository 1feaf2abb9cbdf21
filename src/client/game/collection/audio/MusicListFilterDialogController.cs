namespace App.Collection;

/// <summary>The music room's choice of which kind of track to list. It lasts as long as the room.</summary>
public sealed class MusicListFilterDialogController
{
    public enum FilterType { ALL, MAIN, EVENT, HLD_BGM, ALT_BGM }

    /// <summary>The track type that each filter keeps; the first keeps every type.</summary>
    public static readonly string[] FilterTypeData = ["", "main", "event", "hld_bgm", "alt_bgm"];

    public static readonly string[] FilterTypeStringKey =
    [
        "AUDIO_MUSIC_LIST_FILTER_TYPE_ALL", "AUDIO_MUSIC_LIST_FILTER_TYPE_MAIN", "AUDIO_MUSIC_LIST_FILTER_TYPE_EVENT",
        "AUDIO_MUSIC_LIST_FILTER_TYPE_HLD_BGM", "AUDIO_MUSIC_LIST_FILTER_TYPE_ALT_BGM",
    ];

    int _selectIndex;

    public FilterType SelectFilterType => (FilterType)_selectIndex;

    public string SelectStringsDataKey => FilterTypeStringKey[_selectIndex];

    /// <summary>A negative start means the current choice. Only OK with a choice changes it, and then calls back.</summary>
    public void ShowDialog(Action callback, int initialSelect) => ListPicker.Show(
        "TITLE_FILTER", FilterTypeStringKey, initialSelect < 0 ? _selectIndex : initialSelect, choice =>
        {
            _selectIndex = choice;
            callback();
        });
}
