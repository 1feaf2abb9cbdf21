/*
 * Builds the card tab's screen as a centred column of three tappable entries, each wired to one of
 * the scene's click handlers. Build also gives every entry a slide-in animator and gathers these
 * in one AnimatorRunner, which OnCreate pauses and OnStartRoutine later runs.
 */
namespace App.CardTopScene;

public sealed partial class CardTopSceneController
{
    const float Corner = 28;

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<CardTopSceneController>(scene =>
    {
        Node[] entries =
        [
            Entry("deck", "TITLE_DECK_ORGANIZE_TOP", "CARD_TOP_DECK_NOTE", scene.OnClickTeamEditButton),
            Entry("gradeup", "GRADE_UP_TOP_TITLE", "CARD_TOP_GRADE_UP_NOTE", scene.OnClickGradeUpButton),
            Entry("card", "CARD_LIST_TITLE", "CARD_TOP_LIST_NOTE", scene.OnClickCardListButton),
        ];
        scene._animatorRunner = new AnimatorRunner([.. entries.Select(SlideIn)]);
        // Each entry slides inside its own fixed 690 by 310 group, so its moving X stays apart
        // from the place the column gives that group.
        return [Kit.Column([.. entries.Select(entry => Kit.Group(entry).Sized(690, 310))]).Gap(32).At(Alignment.Center, 0, 14)
            .Having(scene._animatorRunner)];
    });

    static Node Entry(string icon, string titleKey, string noteKey, Action onClick)
    {
        // The picture is inset by 3 within the panel, so its clip radius is 28 − 3 = 25 to run
        // parallel to a corner of 28.
        var picture = Kit.Picture($"Card/Menu/{icon}", 0, 0).Covering().Fill();
        var words = Kit.Column(
                Kit.Box(Theme.Halo, Kit.Icon(icon, 44, Theme.Gold)).Sized(76, 76),
                Kit.Text(titleKey, size: 44).Bold().Light().OneLine(),
                Kit.Text(noteKey, size: 24).Light())
            .Gap(8).Align(Alignment.Left).At(Alignment.Left, 36);
        // The arrow keeps to the corner, clear of the title however long it runs and of the face in the picture.
        var entry = Kit.Box(
            Theme.Panel,
            Kit.Group(picture).Fill(3).Clipped(Corner - 3),
            words,
            Kit.Box(Theme.DarkPill, Kit.Icon("next", 28)).Sized(52, 52).At(Alignment.BottomRight, 22, 22));
        return Kit.Tappable(entry, onClick).Set(button => button.TargetGraphic = picture).Named(titleKey);
    }

    /// <summary>
    /// Each entry starts 0.1 after the one before: index 2 waits until 0.2, is opaque at 0.6 and at
    /// rest at 0.8.
    /// </summary>
    static Animator SlideIn(Node entry, int index) => entry.Having<CanvasGroup>().Node.Animate(new KeyframeClip("In")
        .Track("", Channel.X, (index * 0.1f, 160), (index * 0.1f + 0.6f, 0, Ease.OutCubic))
        .Track("", Channel.Alpha, (index * 0.1f, 0), (index * 0.1f + 0.4f, 1)));
}
