/*
 * Builds the partner choice scene: a grid of characters, a detail view that starts hidden, and two
 * tutorial prompts. Areas creates these and stores them in the fields that the rest of the class
 * works with. Tapping a grid cell calls ShowCharaDetail, and the button of the skip prompt calls
 * OnTouchEndTutorialSkipButton.
 */
namespace App.ChangePartner;

public sealed partial class ChangePartnerController
{
    [Scene(SceneName)]
    static Node Build()
    {
        // Made before the stage because Areas adds the prompts to it and hands it on to the detail
        // view, yet placed after the stage in the group.
        var dialogs = ForemostCanvasController.Build();
        return Kit.Group(Kit.Stage<ChangePartnerController>(scene => scene.Areas(dialogs)), dialogs);
    }

    Node[] Areas(Node dialogs)
    {
        // The sprites are in the order of the character codes, which start at 1, so code 1 is at
        // index 0.
        _selectSprites = [.. Enumerable.Range(1, Const.MaxCharaCodeNo).Select(code => BuiltIn.Sprite($"Chara/Select/{code}"))];
        dialogs.Add(_tutorialSkipModal = SkipPrompt(), _tutorialOutlineModal = OutlinePrompt());
        return
        [
            _charaListArea = Kit.Group(
                Kit.Backdrop("ChangePartner/hall"),
                Kit.Group(Invitation().Top(116, 8), Grid().At(Alignment.Top, 0, 116)).Fill(MenuScreen.BetweenBars),
                PartnerLook.Glitter(PartnerLook.Motes)).Named("CharaList"),
            _charaDetailArea = CharaDetailViewController.Build(this, dialogs, out _charaDetailView).Hidden(),
        ];
    }

    static Node Invitation() => Kit.Column(
        Kit.Row(
            Kit.Icon("sparkle", 30, Theme.Gold),
            Kit.Text("CHANGE_PARTNER_LEAD", size: 42).Light().Serif().Bold().OneLine(),
            Kit.Icon("sparkle", 30, Theme.Gold)).Gap(16),
        Kit.Text("CHANGE_PARTNER_HINT", size: Theme.CaptionSize).Light().Tinted(Theme.Gold)).Gap(0);

    /// <summary>
    /// The grid is kept in its field as it is built, so that the controller can reach it later.
    /// </summary>
    CharaGridViewController Grid() => _charaListView =
        Kit.GridView(new CharaGridViewController(), () => CharaGridViewCell.Build(ShowCharaDetail), 4, 168, 300).Gap(14);

    const float ComicPanelHeight = 372, ComicGap = 16;

    /// <summary>
    /// The prologue in four panels, for one who has skipped it. The window holds two whole panels, so no caption is cut,
    /// and the hint to scroll stands under it rather than over a caption.
    /// </summary>
    Modal SkipPrompt() => Kit.Dialog<Modal>("CHANGE_PARTNER_SKIP_TITLE", _ =>
    {
        // Four panels and three gaps come to 4 × 372 + 3 × 16 = 1536, while the window is 2 × 372
        // + 16 = 760 high, so the rest is reached by scrolling. The arrow is given the scroll view
        // itself, which must therefore be made first.
        var comic = Kit.Scroll(Kit.Column([.. Enumerable.Range(1, 4).Select(ComicPanel)]).Gap(ComicGap));
        return Kit.Column(
            Kit.Group(comic).Sized(606, ComicPanelHeight * 2 + ComicGap).Clipped(20),
            Kit.Group(ArrowImageForCartoonController.Build(comic).At(Alignment.Center)).Sized(606, 64),
            Kit.Button("GO_TO_NEXT", onClick: OnTouchEndTutorialSkipButton).Named("SkipPromptNext"));
    });

    /// <summary>
    /// The number, from 1 to 4, picks both the picture and the caption's text key, so a further
    /// panel needs both.
    /// </summary>
    static Node ComicPanel(int number) => Kit.Group(
            Kit.Backdrop($"ChangePartner/comic_{number}"),
            Kit.Box(Theme.Glass, Kit.Text($"CHANGE_PARTNER_COMIC_{number}", size: 26).Light().Serif().Bold().Fill(8))
                .Bottom(100, 12, 12))
        .Sized(606, ComicPanelHeight).Clipped(20);

    /// <summary>
    /// Its button only closes the dialog, so unlike the skip prompt it needs nothing from the
    /// controller and can be static.
    /// </summary>
    static Modal OutlinePrompt() => Kit.Dialog<Modal>("CHANGE_PARTNER_OUTLINE_TITLE", modal => Kit.Column(
        MangaAnimationController.Build("ChangePartner/prompt", 606, 400),
        MenuScreen.Speech(Kit.Text("CHANGE_PARTNER_OUTLINE_MESSAGE", size: 26)),
        Kit.Button("CHANGE_PARTNER_OUTLINE_BUTTON", onClick: modal.Close).Wide(400).Named("OutlinePromptClose")));
}
