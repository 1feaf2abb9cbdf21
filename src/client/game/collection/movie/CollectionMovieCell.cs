namespace App.Collection;

/// <summary>A movie's thumbnail and title. Only a web address is handed on, and never to a shell.</summary>
public sealed partial class CollectionMovieCell : Component
{
    Image _thumbnail = null!;
    CommonText _title = null!;
    MovieMst.Movie? _movie;
    GenericResourceLoader? _loader;

    /// <summary>The thumbnail loads once the cell is in the scene.</summary>
    public void Bind(MovieMst.Movie vm, GenericResourceLoader loader)
    {
        (_movie, _loader) = (vm, loader);
        _title.Text = vm.title;
    }

    public void OnPress()
    {
        if (_movie is { url: not "" } movie) Host.OpenUrl(movie.url);
    }

    protected override IEnumerator? OnStartRoutine() => _movie == null || _loader == null
        ? null
        : _loader.LoadSprite<PackageTextureCollection>(_thumbnail, $"/movie/thumbnail/{_movie.movie_cd}.png");
}
