/*
 * Builds the banner for a movie: its thumbnail under a play mark, with a one-line title below, all
 * inside a throttled button. The component is made first so that the layout can store the picture
 * and the label in its fields.
 */
namespace App.Collection;

public sealed partial class CollectionMovieCell
{
    // One wide banner a row: a handful of movies fill the screen instead of leaving its lower half bare.
    public const float Width = 690, Height = 360, PictureHeight = 264;

    public static Node Build(MovieMst.Movie movie, GenericResourceLoader loader)
    {
        var cell = new CollectionMovieCell();
        var face = Kit.Column(
                Kit.Group(
                        cell._thumbnail = Kit.Picture(0, 0).Covering().Fill(),
                        Kit.Box(Theme.DarkPill, Kit.Icon("play", 52)).Sized(96, 96).At(Alignment.Center))
                    .Sized(Width - 24, PictureHeight).Clipped(16),
                cell._title = Kit.Label(TextTypeStatus.ListItem).Bold().OneLine())
            .Gap(12).Sized(Width, Height);
        var button = Kit.Button(face, ButtonLook.Cell, cell.OnPress).Throttled(ButtonTimeSpan.Short).Named($"Movie{movie.movie_cd}");
        button.Having(cell);
        // Bind writes to the title label, so it has to come after the layout above has created it.
        cell.Bind(movie, loader);
        return button.Node;
    }
}
