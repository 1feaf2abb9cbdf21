/*
 * Builds the node tree of the title screen and of its two re-download dialogs. While the tree is
 * made, the nodes and components that change later are stored in the scene's fields, and the
 * status steps in Notice then drive them. Much of it therefore starts transparent, hidden or deaf
 * to taps, and stays so until a step changes it. The stage lists its children from back to front:
 * the cautions cover the loading curtain, which covers the title itself.
 */
namespace Halden;

public sealed partial class TitleScene
{
    const string ReDownloadModalPath = "Title/Prefabs/ReDownloadModal";
    const string ReDownloadCompleteModalPath = "Title/Prefabs/ReDownloadCompleteModal";
    /// <summary>
    /// Shared by AttentionPage, which gives the prompt this name, and FinishNotice, which finds it
    /// by name to hide it. That lookup tolerates a missing node, so a mismatch would leave the
    /// prompt showing without an error.
    /// </summary>
    const string NextPromptName = "Next";
    const string LoadingCaptionName = "LoadingCaption";

    static readonly ParticleLook Fireflies = new()
    {
        Colors = [Theme.Gold, Theme.Blush],
        Rate = 3,
        Prewarm = true,
        Area = new Vector2(720, 360),
        Life = (4, 7),
        Size = (14, 30),
        Speed = (10, 26),
        Direction = (60, 120),
        Sway = 16,
        Twinkle = 0.6f,
        FadeIn = 0.3f,
    };

    /// <summary>
    /// Nothing here takes a tap at first. StartVoice enables the background button and, through
    /// their one group, the side buttons; ShowAttention enables each caution's own button when its
    /// turn comes. The order of the two cautions matters, as Notice switches them by index: it
    /// hides 0 and shows 1, which is why only the second starts hidden.
    /// </summary>
    [Scene(SceneName)]
    static Component Build() => Kit.Stage<TitleScene>(title =>
    [
        Kit.Backdrop("Title/picture"),
        Kit.Box(Theme.Shade).Bottom(560),
        new Node("Fireflies").At(Alignment.Center, 0, -300).Having(title._fireflies = new Particles { Look = Fireflies }),
        title._backgroundStartButton = ScreenButton("BackgroundStart", title.OnStartButton).Throttled(ButtonTimeSpan.TwoSeconds),
        title._logo = Kit.Picture("Title/logo", 690, 330).At(Alignment.Bottom, 0, 290).Named("Logo").Having(Faded()),
        // Out of sight until the title call starts: it then comes up with the pulse, and has reached full strength when the
        // logo fades in, so that nothing invites a tap while the title is still being unveiled. On a dark plate, so that
        // it reads at every point of its pulse.
        title._startButton = Kit.Row(Sparkle(), Kit.Text("TITLE_START", size: 36).Light().Serif().Bold().Outlined(), Sparkle())
            .Gap(14).Pad(new Edges(36, 12)).Backed(Theme.DarkPill)
            .At(Alignment.Bottom, 0, 184).Having(Faded()),
        title._appliVersionAndFriendSearchCode =
            Kit.Label(size: Theme.CaptionSize).Light().Plain().Align(Alignment.TopLeft).At(Alignment.TopLeft, 24, 16)
                .Named("AppliVersion"),
        title._buttons = Kit.Row(
                title._redatadlButton = SideButton("TITLE_REDOWNLOAD", "download", title.OnClickReDownloadButton).Hidden(),
                SideButton("TITLE_TAKEOVER", "takeover", OnClickTakeOverButton),
                SideButton("TITLE_CONTACT", "letter", OnClickContactUsButton),
                SideButton("TITLE_MOVIE", "movie", OnClickMovieButton))
            .Gap(12).At(Alignment.Bottom, 0, 36).Having(new CanvasGroup { Interactable = false }),

        // In the curtain's colour, so that the picture is unveiled only once, when the game is ready.
        title._loading = Kit.Box(Splash.Ground, Kit.Text("TITLE_LOADING").Light().Serif().At(Alignment.Bottom, 0, 96).Named(LoadingCaptionName))
            .Blocking().Named("Loading").Having<CanvasGroup>(),
        title._notice = Kit.Group([
            Kit.Backdrop(),
            .. title._annotation =
            [
                AttentionPage("TITLE_ATTENTION_PLAY", "eye")
                    .With(title._attention1Button = ScreenButton("Attention1", title.OnClickAttention1)),
                AttentionPage("TITLE_ATTENTION_FICTION", "story").Hidden()
                    .With(title._attention2Button = ScreenButton("Attention2", title.OnClickAttention2)),
            ],
        ]).Named("Notice").Set(notice => notice.Having<AttentionView>()).Having(Faded()),
    ]);

    [Template(ReDownloadModalPath)]
    static Node BuildReDownloadModal() => Kit.Dialog<Modal>("TITLE_REDOWNLOAD", modal => Kit.Column(
        Kit.Text("TITLE_REDOWNLOAD_MESSAGE"),
        Kit.Caption("TITLE_REDOWNLOAD_NOTE"),
        Answers(modal, "CANCEL")));

    [Template(ReDownloadCompleteModalPath)]
    static Node BuildReDownloadCompleteModal() => Kit.Dialog<Modal>("TITLE_REDOWNLOAD", modal => Kit.Column(
        Kit.Text("TITLE_REDOWNLOAD_COMPLETE_MESSAGE"),
        Answers(modal, "TITLE_REDOWNLOAD_LATER")));

    /// <summary>Marks the cautions shown over the title on a cold start.</summary>
    public sealed class AttentionView : Component;

    /// <summary>
    /// Makes a new group on each call, because the logo, the start prompt and the notice fade
    /// separately. The logo's zero also counts as state: IsComingIn stays true after the server
    /// start until that alpha reaches 1.
    /// </summary>
    static CanvasGroup Faded() => new() { Alpha = 0 };

    /// <summary>Takes a tap anywhere, once it has been made interactable.</summary>
    static CommonButton ScreenButton(string name, Action onClick) =>
        Kit.Tappable(Kit.TouchArea(), onClick).Named(name).Set(button => button.Interactable = false);

    static Node Sparkle() => Kit.Icon("sparkle", 28, Theme.Gold);

    /// <summary>
    /// The key serves as both the caption's text key and the node's name, so changing one changes
    /// the other. Four buttons of 164 with three gaps of 12 make a row 692 wide.
    /// </summary>
    static CommonButton SideButton(string key, string icon, Action onClick) => Kit.Tappable(
            Kit.Column(Kit.Icon(icon, 44), Kit.Text(key, size: Theme.CaptionSize).Light().OneLine())
                .Gap(4).Sized(164, 112).Backed(Theme.Glass),
            onClick)
        .Throttled(ButtonTimeSpan.TwoSeconds).Named(key);

    /// <summary>
    /// The stem yields two text keys: TITLE_ATTENTION_PLAY reads TITLE_ATTENTION_PLAY_TITLE and
    /// TITLE_ATTENTION_PLAY_MESSAGE, so a new page needs both. The prompt's offset of 96 equals
    /// that of the loading caption, and the two would overlap during the fade if FinishNotice
    /// didn't hide the prompt.
    /// </summary>
    static Node AttentionPage(string keyStem, string icon) => Kit.Group(
        Kit.Column(
                Kit.Icon(icon, 112, Theme.Gold),
                Kit.Text($"{keyStem}_TITLE", size: 40).Light().Serif().Bold(),
                Kit.Divider().Tinted(Theme.GoldRule),
                Kit.Text($"{keyStem}_MESSAGE", size: 30).Light().Serif().Spaced(1.4f))
            .Gap(36).Wide(600).At(Alignment.Center, 0, 60),
        Kit.Text("TITLE_ATTENTION_NEXT").Light().At(Alignment.Bottom, 0, 96).Named(NextPromptName));

    /// <summary>
    /// Neither button gets a handler here, only a place in the modal's list: the declining one
    /// first, then OK, in both dialogs.
    /// </summary>
    static Node Answers(Modal modal, string declineKey)
    {
        modal.IsAutoCloseWithDestroyEnable = true;
        return Kit.Row(Kit.Button(declineKey, ButtonLook.Negative).ListedIn(modal), Kit.Button("OK").ListedIn(modal));
    }
}
