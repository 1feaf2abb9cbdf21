/*
 * Builds the dialog's node tree and fills the fields through which the controller's other methods
 * change it. The introduction and the picture page lie in one column, and ShowPage activates one
 * of them according to the page number.
 */
namespace App.Tutorial;

public sealed partial class TutorialModalController
{
    Node _charaContent = null!;
    Image _charaButtonImage = null!;
    RawImage _introductionGround = null!;
    CommonText _charaMessageText = null!;
    Node _tutorialContent = null!;
    RawImage _tutorialExplationImage = null!;
    CommonText _tutorialExplationText = null!;
    CommonButton _positiveButton = null!;
    CommonButton _nextButton = null!;

    /// <summary>
    /// Both pages start hidden because their content arrives later, through ShowIntroduction or
    /// ShowPicture. The next button has no label here, since ShowPage sets its key for each page.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<TutorialModalController>("", modal => Kit.Column(
        modal._charaContent = GuideKit.Page(
            GuideKit.Greeter(modal._charaButtonImage = Kit.Picture(0, 0), modal._introductionGround = Kit.RawPicture(0, 0),
                modal.OnGuideVoiceButton),
            modal._charaMessageText = Kit.Label().Plain()).Hidden(),
        modal._tutorialContent = GuideKit.Page(
            modal._tutorialExplationImage = Kit.RawPicture(0, 0).Fill(),
            modal._tutorialExplationText = Kit.Label().Plain()).Hidden(),
        Kit.Row(
            modal._positiveButton = Kit.Button("", ButtonLook.Blue, modal.OnOkButton).Named("GuideOk").Hidden(),
            modal._nextButton = Kit.Button("", ButtonLook.Normal, modal.OnNextButton).Throttled(ButtonTimeSpan.Short)
                .Named("GuideNext"))));
}
