namespace Halden.Movie;

/// <summary>A sample: the first press anywhere starts a movie.</summary>
public sealed class MovieTest : Component
{
    MovieControl _movie = null!;

    protected override void OnStart()
    {
        _movie = Node.AddChild("MoviePanel", "Movie").Require<MovieControl>();
        _movie.isPlayOnStart = true;
    }

    protected override void OnUpdate()
    {
        if (Input.PointerWentDown) _movie.MovieName = "LEVELUP_add_320";
    }

    [Scene("MovieTestScene")]
    static Node Build() => Kit.Screen<MovieTest>(_ =>
    [
        Kit.Text("SAMPLE_MOVIE_TITLE", size: 36).Bold().Light().Top(Theme.TouchTarget, Theme.Gap),
        Kit.Panel(
            Kit.Icon("movie", 72, Theme.Violet),
            Kit.Text("SAMPLE_MOVIE_HINT").Bold(),
            Kit.Caption("SAMPLE_MOVIE_NOTE")).Pad(48).Top(y: 136, sides: Theme.Gap),
    ]);
}
