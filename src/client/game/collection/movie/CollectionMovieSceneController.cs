using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Collection;

/// <summary>The movies published now; a tap hands a movie's address to the browser.</summary>
public sealed partial class CollectionMovieSceneController : Component
{
    public const string SceneName = "CollectionMovieScene";

    Node gridView = null!;

    readonly ApiRequest _apiRequest = new() { MasterActions = [Master.Movie], UserActions = [User.UserStatusMin] };
    readonly GenericResourceLoader _resourceLoader = new(Package.PackageTextureCollection);

    /// <summary>The callback is not used.</summary>
    [Entry("CollectionMovieScene")]
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName);

    public void MakeCell(MovieMst.Movie movie) => gridView.Add(CollectionMovieCell.Build(movie, _resourceLoader));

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
        var now = _apiRequest.Timestamp;
        foreach (var movie in new MovieMst(_apiRequest.GetData(Master.Movie)).Movies)
        {
            // Of all the periods of the collection, only a movie's end of 0 or less stands for none.
            if (movie.started_at <= now && (now <= movie.ended_at || movie.ended_at <= 0))
                MakeCell(movie);
        }
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(false, true, "COLLECTION_MOVIE_SCENE_TITLE".Localize());
        UIManager.Reveal();
        MusicManager.Instance.PlaySound(BgmSoundCd.Movie);
    }
}
