/*
 * Shows the available music tracks with their jackets and lets the player filter and sort them.
 * OnStartRoutine loads the masters, the player's list and the thumbnails, then shows the first
 * list. Afterwards a filter choice rebuilds _displayMusicMst from the whole master and passes it
 * on to sorting, while a sort choice only reorders what is there. Both paths end in MusicSorting,
 * which hands the list to the view, so the view is refreshed in one place.
 */
using App.MyPageParts;
using static App.Collection.MusicListFilterDialogController;
using static App.Collection.MusicListSortDialogController;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Collection;

/// <summary>The music room: the tracks on offer, the player's marked new until played, and the one chosen for home.</summary>
public sealed partial class AudioController : Component
{
    public const string SceneName = "AudioScene";

    AudioListViewController _audioListViewController = null!;
    CommonButton _filterButton = null!;
    CommonButton _sortButton = null!;
    Node _attention = null!;
    MusicMst _musicMst = null!;
    MusicList _musicList = null!;
    /// <summary>
    /// Keyed by music code and filled for each track of the master, on offer or not; the value is
    /// null where no jacket was delivered.
    /// </summary>
    readonly Dictionary<string, Texture?> _musicThumbnail = [];
    readonly MusicListFilterDialogController _musicListFilterDialogController = new();
    readonly MusicListSortDialogController _musicListSortDialogController = new();
    List<MusicMst.Music> _displayMusicMst = [];

    /// <summary>
    /// Has no RequestOnStart, so OnStartRoutine sends it.
    /// </summary>
    readonly ApiRequest _apiRequest = new() { MasterActions = [Master.Music], UserActions = [User.MusicList] };
    readonly GenericResourceLoader _resourceLoader = new(Package.PackageTextureMusic);

    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    public void OnClickFilter() => _musicListFilterDialogController.ShowDialog(MusicTypeFiltering, -1);

    /// <summary>
    /// The callback runs after the dialog has taken the choice, so the sorting and the button's
    /// caption both read the new one.
    /// </summary>
    public void OnClickSort() => _musicListSortDialogController.ShowDialog(() =>
    {
        MusicSorting();
        _sortButton.ButtonText.Text = _musicListSortDialogController.SelectStringsDataKey.Localize();
    }, -1);

    public void OnHelpButton() => TutorialModalController.OpenAsHelp(TutorialModalController.Type.Audio);

    /// <summary>
    /// Starts from the master each time, so a second filter replaces the first instead of narrowing
    /// it. Availability is judged by the timestamp of the loaded reply, which does not advance
    /// while the scene is open.
    /// </summary>
    public void MusicTypeFiltering()
    {
        var now = _apiRequest.Timestamp;
        var filter = _musicListFilterDialogController.SelectFilterType;
        // ALL is tested first and skips the lookup. For other filters the enum's number is the
        // index into FilterTypeData, so the two must be kept in the same order.
        _displayMusicMst =
        [
            .. _musicMst.All.Where(music =>
                music.IsAvailable(now) && (filter == FilterType.ALL || music.Type == FilterTypeData[(int)filter])),
        ];
        // The rebuilt list is back in the master's order, so the chosen sort has to be applied
        // again before it is shown.
        MusicSorting();
        _attention.SetActive(_displayMusicMst.Count == 0);
        ShowFilterCaption();
    }

    /// <summary>
    /// Sorting replaces _displayMusicMst, so the list must be rebuilt from the field afterwards. An
    /// unlisted sort type leaves the order as it is.
    /// </summary>
    public void MusicSorting()
    {
        MusicListSort(_musicListSortDialogController.SelectSortType);
        _audioListViewController.CreateList(_displayMusicMst, _musicThumbnail, _musicList);
    }

    /// <summary>Both orders are stable: tracks released together keep the master's order.</summary>
    public void MusicListSort(SortType order) => _displayMusicMst = order switch
    {
        SortType.RELEASE_AT_DESC => [.. _displayMusicMst.OrderByDescending(music => music.Start)],
        SortType.RELEASE_AT_ASC => [.. _displayMusicMst.OrderBy(music => music.Start)],
        _ => _displayMusicMst,
    };

    protected override void OnCreate()
    {
        Node.Attach(_apiRequest);
        Node.Attach(_resourceLoader);
    }

    /// <summary>
    /// The masters must be read before the thumbnails, whose paths come from the music codes, and
    /// the view must be initialized before MusicSorting creates its list.
    /// </summary>
    protected override IEnumerator OnStartRoutine()
    {
        yield return _apiRequest.Request();
        yield return _resourceLoader.Request();
        yield return Wait.Until(() => _apiRequest.IsCompleted && _resourceLoader.IsCompleted);
        _musicMst = new MusicMst(_apiRequest.GetData(Master.Music));
        _musicList = new MusicList(_apiRequest.GetObject(User.MusicList));
        foreach (var music in _musicMst.All)
        {
            // Declared inside the loop so that a track whose texture is not delivered gets null
            // and not the jacket of the track before it.
            Texture? jacket = null;
            // The jackets are loaded one after another, so the time until the scene is revealed
            // grows with the number of tracks in the master.
            yield return _resourceLoader.LoadTexture<PackageTextureMusic>(texture => jacket = texture, $"/thumbnail/{music.MusicCd}.png");
            _musicThumbnail[music.MusicCd] = jacket;
        }
        _displayMusicMst = [.. _musicMst.All.Where(music => music.IsAvailable(_apiRequest.Timestamp))];
        ShowFilterCaption();
        // Comes before the first MusicSorting, which reads the dialog's selected sort type.
        _musicListSortDialogController.Initialize();
        _audioListViewController.Initialize(new MyPageSetMusic(_musicMst), BgmSoundCd.CollectionAudio);
        MusicSorting();
        _sortButton.ButtonText.Text = _musicListSortDialogController.SelectStringsDataKey.Localize();
        _attention.SetActive(false);

        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "AUDIO_TITLE".Localize(), helpCb: OnHelpButton);
        UIManager.Reveal();
        _audioListViewController.ReStartBGM();
        TutorialModalController.Open(TutorialModalController.Type.Audio);
    }

    /// <summary>
    /// The chosen filter's name is localized first and then placed into the button's own localized
    /// text.
    /// </summary>
    void ShowFilterCaption() => _filterButton.ButtonText.Text =
        "FILTER_BUTTON_TEXT".Localize(_musicListFilterDialogController.SelectStringsDataKey.Localize());

    public sealed record SceneParam(Action? cb);
}
