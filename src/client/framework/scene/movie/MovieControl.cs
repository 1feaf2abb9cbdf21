using R3;

namespace Halden.Movie;

/// <summary>Plays the movie of a name. Until it has a name, everything it is asked is ignored.</summary>
public sealed class MovieControl(MoviePlayer player) : Component
{
    readonly ReactiveProperty<string> _movieName = new("");

    /// <summary>Only a name that differs from the last takes effect.</summary>
    public string MovieName
    {
        set => _movieName.Value = value;
    }

    /// <summary>Whether a movie starts as soon as it is named.</summary>
    public bool isPlayOnStart { get; set; }

    MoviePlayer? UsablePlayer => _movieName.Value == "" ? null : player;

    public void SetFileName(string filename)
    {
        UsablePlayer?.Load($"Movie/{filename}.usm");
        if (isPlayOnStart) PlayMovie();
    }

    public void PlayMovie() => UsablePlayer?.Play();

    public void StopMovie() => UsablePlayer?.Stop();

    public void PauseMovie() => UsablePlayer?.Pause(true);

    public void ResumeMovei() => UsablePlayer?.Pause(false);

    public bool IsReady() => UsablePlayer?.Status == MovieStatus.Ready;

    public IEnumerator PlayMovieCoroutine(string filename)
    {
        while (!IsReady()) yield return null;
        SetFileName(filename);
    }

    protected override void OnStart() => _movieName.Subscribe(SetFileName).AddTo(this);

    [Template("MoviePanel")]
    static Node Build() => Kit.Group().Having<MoviePlayer>().Set(player => player.Having(new MovieControl(player)));
}
