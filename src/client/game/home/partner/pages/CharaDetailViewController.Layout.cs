namespace App.ChangePartner;

public sealed partial class CharaDetailViewController
{
    const int VoiceIconCount = 3;
    const float DotsBandWidth = 440, DotsLift = Theme.FooterHeight + 6, ArrowRow = 48;

    /// <summary>The whole of the detail mode: the strip under its controls. Its dialogs go onto the canvas given.</summary>
    public static Node Build(ChangePartnerController scene, Node dialogs, out CharaDetailViewController view)
    {
        view = new Node("Strip").Having(
            new CharaDetailViewController
            {
                CellBase = CharaDetailGridViewCell.Build,
                _changePartnerController = scene,
                AutoScrollSpeed = 4200,
            });
        dialogs.Add(
            view._clearBonusModal = ChangePartnerClearBonusModalController.Build(),
            view._confirmModal = ChangePartnerConfirmModalController.Build(view),
            view._attentionModal = ChangePartnerAttentionModalController.Build(view),
            view._completeModal = ChangePartnerCompleteModalController.Build(view),
            view._tutorialCompleteModal = TutorialChangePartnerCompleteModalController.Build());
        return Kit.Group(
            view,
            Kit.Box(Theme.Shade).Bottom(260, Theme.FooterHeight),
            PartnerLook.Glitter(PartnerLook.Motes),
            view._hiddenObject = Kit.Group(view.Voices(), view.Actions()).Fill(MenuScreen.BetweenBars).Named("Controls"),
            // The dots stand on a band of their own, so that nothing of the picture behind reads as one of them, and the
            // arrows flank it there rather than lie over his face or hair.
            Kit.Box(Theme.CaptionBand).Sized(DotsBandWidth, 36).At(Alignment.Bottom, 0, DotsLift),
            view._cursorController = Kit.Dots().Bottom(36, DotsLift).Having<CursorController>(),
            Arrow("back", -6, view.OnLeftArrow).At(Alignment.BottomLeft, 40, DotsLift + 18 - (ArrowRow / 2)).Named("LeftArrow"),
            Arrow("next", 6, view.OnRightArrow).At(Alignment.BottomRight, 40, DotsLift + 18 - (ArrowRow / 2)).Named("RightArrow"))
            .Named("CharaDetail");
    }

    static CommonButton Arrow(string icon, float reach, Action onClick) => Kit.Tappable(
            Kit.Group(Kit.Box(ButtonLook.Glass.Face, Kit.Icon(icon, 28)).Sized(48, 48).Having(new ArrowImageController(reach)))
                .Sized(Theme.TouchTarget, ArrowRow),
            onClick)
        .Throttled(ButtonTimeSpan.None);

    /// <summary>The voice icons, and under them what he is saying.</summary>
    Node Voices()
    {
        _voiceIcons.AddRange(Enumerable.Range(0, VoiceIconCount).Select(index =>
            Kit.IconButton("voice", ButtonLook.Glass, () => OnTouchEndVoiceIcon(index))
                .Silent().Throttled(ButtonTimeSpan.Short).Named($"Voice{index + 1}")));
        // Wide enough for his longer lines to take two rows at a readable size, rather than shrink onto one.
        _speech = Kit.Label(size: 26).Serif().Bold().Align(Alignment.Left).Wide(316);
        _speechBubble = Kit.Column(_speech).Pad(new Edges(20, 14)).Wide(356).Backed(PartnerLook.Bubble).Named("Speech");
        return Kit.Column(Kit.Row([.. _voiceIcons]).Gap(10), _speechBubble).Gap(14).Align(Alignment.Left).At(Alignment.TopLeft, 20, 20);
    }

    Node Actions() => Kit.Column(
        Kit.Row(
            _peepingButton = Kit.Button("CHANGE_PARTNER_PEEPING", ButtonLook.Outline, OnReadOutlineStoryButton)
                .WithIcon("story").Wide(312).Named("Peeping"),
            _clearBonusButton = Kit.Button("CHANGE_PARTNER_CLEAR_BONUS", ButtonLook.Outline, OnTouchEndClearBonusButton)
                .WithIcon("present").Wide(312).Named("ClearBonus")).Gap(16),
        _changeCharaButton = Kit.Button("CHANGE_PARTNER_CHANGE", ButtonLook.Normal, OnTouchEndConfirmButton)
            .WithIcon("heart").Sized(640, 100).Named("ChangeChara"),
        _selectedButton = Mark("heart", "CHANGE_PARTNER_SELECTED").Named("Selected"),
        _preparingButton = Mark("hourglass", "CHANGE_PARTNER_PREPARING_STORY").Named("Preparing"))
        .Gap(14).At(Alignment.Bottom, 0, 50);

    static Node Mark(string icon, string key) =>
        Kit.Row(Kit.Icon(icon, 36, Theme.Gold), Kit.Text(key, size: 30).Light().Bold())
            .Gap(12).Sized(640, 100).Backed(Theme.DarkPill);
}
