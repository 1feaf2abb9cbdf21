using App.Common.Apis;
using App.StoryScene.TicketComplete.Views;

namespace App.PrologueStoryScene;

public sealed partial class PrologueStoryCompleteController
{
    const int Parts = Const.TutorialStoryEndId - TutorialIdBase;

    public static Node Build(PrologueStorySceneController scene, string nextChapterCode, string nextTicketCode, int tutorialId) =>
        Kit.Screen<PrologueStoryCompleteController>(panel =>
        [
            // The harbour where the prologue is read stands behind the question of where to resume it, until the part's
            // own picture has come.
            Kit.Backdrop("Story/List/backdrop"),
            panel._completeImage = Kit.Picture(0, 0).Covering().Fill(),
            // The art darkens towards the panel, so that nothing written in it (a crate's stencil, a sign) reads through.
            Kit.Box(Theme.Shade).Bottom(620),
            ResultKit.Shimmer(),
            panel._dialog = panel.BuildPanel().Hidden(),
            panel._resumeDialog = BuildResumeDialog().Set(modal => modal.OnClick += panel.RespondToResumeButton),
        ]).Set(panel =>
        {
            (panel._controller, panel.CurrentTutorialId) = (scene, tutorialId);
            (panel.NextChapterCode, panel.NextTicketCode) = (nextChapterCode, nextTicketCode);
            panel._userStatusminApi = panel.Having<UserStatusminRequest>();
            panel._downloader = panel.Having(new GenericResourceLoader(GenericResourceLoader.Package.PackageTextureChara));
        });

    static Modal BuildResumeDialog() => Kit.Dialog<Modal>("PROLOGUE_RESUME_TITLE", modal =>
    {
        var resume = Kit.Button("PROLOGUE_RESUME").ListedIn(modal);
        var fromTop = Kit.Button("PROLOGUE_FROM_TOP", ButtonLook.Negative).ListedIn(modal);
        return Kit.Column(Kit.Message("PROLOGUE_RESUME_MESSAGE"), Kit.Row(fromTop, resume));
    }).Named("PrologueResume");

    Node BuildPanel() => Kit.Column(
            Kit.Column(
                    // The story's own title over the part's number: the parts are its chapters.
                    Kit.Heading(Kit.Text("PROLOGUE_PANEL_TITLE")).Wide(420)
                        .Set(heading => heading.GetInChildren<CommonText>()!.Tinted(Theme.Gold)),
                    _prologueCountText = Kit.Label(size: 64).Light().Serif().Bold().OneLine().Named("Count"),
                    _readEndText = Kit.Label().Light().Named("ReadEnd"),
                    Kit.Space(16),
                    _lamps = LampTrack.Build(Parts, 590),
                    _burst = ResultKit.Burst())
                .Gap(4).Pad(new Edges(24, 28, 24, 40)).Wide(ResultKit.PanelWidth).Backed(Theme.DeepGlass),
            _skipNextButtons = Kit.Row(
                Kit.Button("PROLOGUE_SKIP", ButtonLook.Glass, SkipPrologue).WithIcon("skip").Wide(250),
                Kit.Button("GO_TO_NEXT_SCENE", ButtonLook.Normal, GotoNextScene).Wide(416).Named("PrologueNext")),
            _changePartnerButton = Kit.Button("PROLOGUE_CHOOSE_PARTNER", ButtonLook.Normal, GotoNextScene)
                .WithIcon("heart").Wide(520))
        .Gap(32).At(Alignment.Bottom, 0, 72).Named("ProloguePanel");
}
