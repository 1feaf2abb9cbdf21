/*
 * Lays out the track detail dialog and assigns the labels, gauge and buttons that the rest of the
 * class updates. The two action buttons start without a caption, since their texts depend on the
 * track's state and are set during Initialize. Long credits and lyrics scroll inside a limited
 * height, which keeps the buttons below them in reach.
 */
namespace App.Collection;

public sealed partial class MusicDetailDialogController
{
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<MusicDetailDialogController>("AUDIO_MUSIC_DETAIL_TITLE", modal => Kit.Column(
        Kit.Group(modal._jacket = Kit.RawPicture(0, 0).Fill()).Sized(220, 220).Clipped(16),
        modal._name = Kit.Label(size: 34).Bold().OneLine(),
        modal._description = Kit.Label(),
        Kit.Scroll(Kit.Column(modal._information = Kit.Caption().Align(Alignment.TopLeft).Wide(540))).Wide(560).TallUpTo(220)
            .Named("Information"),
        // The position along the track, with its time under it.
        Kit.Column(
            (modal._playProgress = Kit.Gauge(480, 12)).Node.Named("PlayProgress"),
            modal._playTime = Kit.Label(TextTypeStatus.ListItem).Named("PlayTime")).Gap(6),
        modal._downloadPausePlayButton = Kit.Button("", ButtonLook.Normal, modal.OnClickDownloadPausePlay).Named("PlayButton"),
        modal._myPageSetButton = Kit.Button("", ButtonLook.Outline, modal.OnClickSetMyPage).Named("MyPageButton"),
        Kit.Button("CLOSE", ButtonLook.Negative, modal.Close)).Gap(16))
        .Set(modal => modal.IsAutoCloseWithDestroyEnable = true).Node;
}
