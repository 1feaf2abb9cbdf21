namespace App.Collection;

public sealed partial class CollectionMovieCell
{
    public const float Width = 339, Height = 268;

    public static Node Build(MovieMst.Movie movie, GenericResourceLoader loader)
    {
        var cell = new CollectionMovieCell();
        var face = Kit.Column(
                Kit.Group(
                        cell._thumbnail = Kit.Picture(0, 0).Covering().Fill(),
                        Kit.Box(Theme.DarkPill, Kit.Icon("play", 40)).Sized(72, 72).At(Alignment.Center))
                    .Sized(Width - 24, 172).Clipped(16),
                cell._title = Kit.Label(TextTypeStatus.ListItem).Bold().OneLine())
            .Gap(12).Sized(Width, Height);
        var button = Kit.Button(face, ButtonLook.Cell, cell.OnPress).Throttled(ButtonTimeSpan.Short).Named($"Movie{movie.movie_cd}");
        button.Having(cell);
        cell.Bind(movie, loader);
        return button.Node;
    }
}
