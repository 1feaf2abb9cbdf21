/*
 * Builds the node tree of an opening movie player and fills the fields that the rest of the class
 * relies on. The black touch area becomes the parent under which OnStartRoutine creates the movie
 * view from its own template, once the curtain is open. The skip button only opens the confirm
 * dialog; ModalClick decides what follows.
 */
namespace App.Movie;

public abstract partial class OpeningMoviePlayer
{
    const string ScreenPrefabPath = "Movie/Prefabs/MovieComponentGraphic";

    protected static T BuildPlayer<T>() where T : OpeningMoviePlayer, new() => Kit.Stage<T>(player => player.BuildChildren());

    [Template(ScreenPrefabPath)]
    static Node BuildScreen() => Kit.Group().Named("MovieComponentGraphic").Having<MoviePlayer>();

    /// <summary>
    /// Both dialog buttons are listed in the modal because ModalClick looks the clicked index up in
    /// modal.Buttons: a match with _okButton skips, anything else just closes the dialog.
    /// </summary>
    Node[] BuildChildren() =>
    [
        _movieScreenLayer = Kit.TouchArea().Tinted(Theme.Black).Named("MovieScreen"),
        Kit.Button("MOVIE_SKIP", ButtonLook.Glass, () => SkipConfirmModal.Show()).Small().WithIcon("skip")
            .Sized(220, Theme.TouchTarget)
            .At(Alignment.TopRight, Theme.Gap, Theme.Gap),
        SkipConfirmModal = Kit.Dialog<Modal>("MOVIE_SKIP_TITLE", modal => Kit.Column(
            // Skipping loses nothing: the note says where the movie can be seen again.
            Kit.Column(Kit.Message("MOVIE_SKIP_MESSAGE").Set(message => message.Node.Require<SizeFitter>().MinSize = default),
                Kit.Caption("MOVIE_SKIP_NOTE")).Gap(14),
            Kit.Row(
                Kit.Button("NO", ButtonLook.Negative).ListedIn(modal),
                _okButton = Kit.Button("YES").ListedIn(modal))).Gap(32)),
    ];
}
