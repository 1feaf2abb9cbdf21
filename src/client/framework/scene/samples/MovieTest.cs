/*
 * Adds a movie panel at start, marked to play on start, and hands it the movie's name in a frame
 * where the pointer went down; a later press sets the same name again.
 */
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
    static Node Build() => Kit.Screen<MovieTest>(_ => SamplePage.Explained("SAMPLE_MOVIE_TITLE", "movie", "SAMPLE_MOVIE_HINT", "SAMPLE_MOVIE_NOTE"));
}
