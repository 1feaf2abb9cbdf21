using App.MyPageParts;
using static App.Collection.MusicFilters;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Collection;

/// <summary>The music room: the tracks on offer, the player's marked new until played, and the one chosen for home.</summary>
public sealed partial class AudioController : Component
{
    public const string SceneName = "AudioScene";

    Node _list = null!;
    CommonButton _filterButton = null!;
    CommonButton _sortButton = null!;
    Node _attention = null!;
    MusicMst _musicMst = null!;
    MusicList _musicList = null!;
    MyPageSetMusic _myPageSetMusic = null!;
    readonly Dictionary<string, Texture?> _musicThumbnail = [];
    readonly List<AudioListCell> _cells = [];
    List<MusicMst.Music> _displayMusicMst = [];
    FilterType _filter;
    SortType _sort;

    readonly ApiRequest _apiRequest = new() { MasterActions = [Master.Music], UserActions = [User.MusicList] };
    readonly GenericResourceLoader _resourceLoader = new(Package.PackageTextureMusic);

    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    public void OnClickFilter() => Pick("TITLE_FILTER", FilterTypeStringKey, (int)_filter, choice =>
    {
        _filter = (FilterType)choice;
        MusicTypeFiltering();
    });

    public void OnClickSort() => Pick("TITLE_SORT", SortTypeStringKey, (int)_sort, choice =>
    {
        UserConfig.SetMusicListSortType(choice);
        _sort = (SortType)choice;
        MusicSorting();
    });

    public void OnHelpButton() => TutorialModalController.OpenAsHelp(TutorialModalController.Type.Audio);

    public void MusicTypeFiltering()
    {
        var now = _apiRequest.Timestamp;
        _displayMusicMst =
        [
            .. _musicMst.All.Where(music =>
                music.IsAvailable(now) && (_filter == FilterType.ALL || music.Type == FilterTypeData[(int)_filter])),
        ];
        MusicSorting();
        _attention.SetActive(_displayMusicMst.Count == 0);
    }

    public void MusicSorting()
    {
        _displayMusicMst = _sort == SortType.RELEASE_AT_ASC
            ? [.. _displayMusicMst.OrderBy(music => music.Start)]
            : [.. _displayMusicMst.OrderByDescending(music => music.Start)];
        _filterButton.ButtonText.Text = "AUDIO_FILTER_BUTTON_TEXT".Localize(FilterTypeStringKey[(int)_filter].Localize());
        _sortButton.ButtonText.Text = SortTypeStringKey[(int)_sort].Localize();
        CreateList();
    }

    /// <summary>Shows the home mark on the one track that home plays.</summary>
    public void UpdateMyPageSetMusic()
    {
        foreach (var cell in _cells) cell.MyPageSetIcon.SetActive(cell.MusicMst.MusicCd == _myPageSetMusic.GetMusicCd());
    }

    public void ReStartBGM() => MusicManager.Instance.PlaySound(BgmSoundCd.CollectionAudio);

    protected override void OnCreate()
    {
        Node.Attach(_apiRequest);
        Node.Attach(_resourceLoader);
    }

    protected override IEnumerator OnStartRoutine()
    {
        yield return _apiRequest.Request();
        yield return _resourceLoader.Request();
        yield return Wait.Until(() => _apiRequest.IsCompleted && _resourceLoader.IsCompleted);
        _musicMst = new MusicMst(_apiRequest.GetData(Master.Music));
        _musicList = new MusicList(_apiRequest.GetObject(User.MusicList));
        foreach (var music in _musicMst.All)
        {
            Texture? jacket = null;
            yield return _resourceLoader.LoadTexture<PackageTextureMusic>(texture => jacket = texture, $"/thumbnail/{music.MusicCd}.png");
            _musicThumbnail[music.MusicCd] = jacket;
        }
        _sort = (SortType)Math.Clamp(UserConfig.GetMusicListSortType(), 0, 1);
        _myPageSetMusic = new MyPageSetMusic(_musicMst);
        MusicTypeFiltering();

        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "AUDIO_TITLE".Localize(), helpCb: OnHelpButton);
        UIManager.Reveal();
        ReStartBGM();
        TutorialModalController.Open(TutorialModalController.Type.Audio);
    }

    void CreateList()
    {
        foreach (var cell in _cells) cell.Node.Destroy();
        _cells.Clear();
        foreach (var music in _displayMusicMst)
        {
            var cell = AudioListCell.Build(this);
            cell.InitializeCell(
                music, _musicThumbnail.GetValueOrDefault(music.MusicCd), _musicList.GetByMusicCd(music.MusicCd), _myPageSetMusic);
            _list.Add(cell.Node);
            _cells.Add(cell);
        }
    }

    public sealed record SceneParam(Action? cb);
}
