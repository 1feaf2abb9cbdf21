/*
 * Builds the outfit mission's node tree in code and fills the fields that the rest of the class
 * works with. Build runs Stage, Cards, Infos and Buttons as arguments of one group, so their
 * fields are set before the Set callback hands the buttons on to the button component. Taps lead
 * back into the controller: the cards select an outfit, the cancel button restores the look, and
 * the other buttons end in Apply. The outfits' data and wearing states arrive later, from the
 * controller's start routine.
 */
using App.Event.CollectEvent;
using App.Avatar.Controllers;
using App.MissionScene.AvatarMissions.ViewModels;

namespace App.MissionScene.AvatarMissions.Controllers;

public sealed partial class AvatarMissionController
{
    const float StageHeight = 466, CardWidth = 336, CardHeight = 430, AvatarScale = 0.5f;

    /// <summary>Where she stands on the stage: to the right, leaving the left to his line.</summary>
    static readonly Vector3 AvatarPosition = new(160, 0, 0);

    /// <summary>
    /// A copy for this instance, because the start routine changes its X to suit the screen and the
    /// setup after a purchase needs the same adjusted place again.
    /// </summary>
    Vector3 _avatarPosition = AvatarPosition;

    AvatarView _premiumAvatar = null!;
    AvatarView _normalAvatar = null!;
    PremiumResultInfo _premiumInfo = null!;
    NormalResultInfo _normalInfo = null!;
    Node _avatarMissionBond = null!;
    ApplyButtonController _buttonController = null!;
    ConfirmDialogController _confirmDialogController = null!;
    BalloonView _voiceBalloonView = null!;
    RawImage _voiceBalloonCharaImage = null!;
    AvatarController _bgAvatar = null!;
    AvatarController _captureBg = null!;
    Node _capturePanel = null!;
    Node _captureStand = null!;
    Node _avatarParent = null!;
    Node _appealPlace = null!;

    [Template(TemplatePath)]
    static Node Build() => Kit.View<AvatarMissionController>(screen => Kit.Group(
            Kit.Backdrop(),
            screen.Stage().Top(StageHeight, Theme.HeaderHeight + 16, 24),
            screen.Cards().Bottom(CardHeight + 20, Theme.FooterHeight + 136, 24),
            screen.Infos().Bottom(CardHeight, Theme.FooterHeight + 136, 24),
            screen.Buttons().Bottom(Theme.TouchTarget + 12, Theme.FooterHeight + 24, 24),
            screen._appealPlace = Kit.Group().Sized(372, 96).At(Alignment.TopRight, -24, -(Theme.HeaderHeight + StageHeight)).Named("CollectItemAppeal"))
        .Fill().Named("AvatarMission")
        .Set(root =>
        {
            root.Attach(new CollectEventMainPartSceneComponent { PopupPlace = screen._appealPlace });
            // The four button fields are already filled, since the group's arguments, Buttons()
            // among them, are evaluated before Set is called. Attaching the component ahead of
            // them would hand over nulls.
            screen._buttonController = root.Attach(new ApplyButtonController
            {
                ApplyButtonPremium = screen._applyPremium,
                ApplyButtonNormal = screen._applyNormal,
                CancelButton = screen._cancel,
                BuyButton = screen._buy,
            });
            screen._confirmDialogController = root.Attach(new ConfirmDialogController());
        }));

    CommonButton _applyPremium = null!, _applyNormal = null!, _cancel = null!, _buy = null!;

    /// <summary>Her room's backdrop with her standing in it, his face and line beside her, and the frame the look is drawn in.</summary>
    Node Stage()
    {
        _bgAvatar = AvatarFigures.Backdrop();
        // A second backdrop that stands only in the capture frame, so a picture can be drawn
        // without touching the room seen on the stage.
        _captureBg = AvatarFigures.Backdrop();
        // She stands a little low in the frame, so that it shows her from head to knee.
        _captureStand = Kit.Group().Named("CaptureStand");
        _captureStand.AnchoredPosition = new Vector2(0, Apis.ChangeAvatar.CaptureY);
        // The frame clips to the capture size and starts hidden. The frame as a whole goes to the
        // thumbnail capture, while the request that saves the look receives only the stand inside
        // it.
        _capturePanel = Kit.Group(_captureBg.Node, _captureStand).Sized(AvatarSceneBaseController.CaptureWidth, AvatarSceneBaseController.CaptureHeight)
            .Named(App.Avatar.AvatarConfig.CaptureLayerName).Hidden().Clipped();
        _avatarParent = Kit.Group().Named("AvatarStage");
        var serif = Kit.Label(size: 26).Align(Alignment.Left).Named("Serif");
        // The tap closure reads _voiceBalloonView only when it runs, so the field may be assigned
        // after the button is built; the view has to come later because it is attached to the
        // balloon's own node.
        var balloon = Kit.Tappable(
                Kit.Column(
                    Kit.Group(_voiceBalloonCharaImage = Kit.RawPicture(120, 120)).Sized(120, 120).Clipped(60).Backed(Theme.WhitePill),
                    Kit.Row(serif.Grow()).Pad(new Edges(22, 16)).Backed(Theme.SpeechPanel).Wide(420))
                    .Gap(12),
                () => _voiceBalloonView.PlayVoice())
            .Silent().Named("Balloon").Node;
        _voiceBalloonView = balloon.Attach(new BalloonView { Serif = serif });
        return Kit.Group(
                Kit.Group(_bgAvatar.Node).Clipped(28),
                _avatarParent,
                balloon.At(Alignment.Left, 24, 10),
                _capturePanel)
            .Named("Stage");
    }

    Node Cards()
    {
        // The premium outfit is sold for gems only, so its card names no gold price; the normal one is paid one way or the other.
        _premiumAvatar = Card("AVATAR_MISSION_PREMIUM", Theme.GoldPill, TryPremiumAvatar, "PremiumCard", withGold: false);
        _normalAvatar = Card("AVATAR_MISSION_NORMAL", Theme.VioletPill, TryNormalAvatar, "NormalCard", withGold: true);
        _avatarMissionBond = Kit.Chip("AVATAR_MISSION_BOND", Theme.DarkPill).Named("Bond");
        return Kit.Column(
                _avatarMissionBond,
                Kit.Row(_premiumAvatar.Node, _normalAvatar.Node).Gap(30))
            .Gap(12).Named("Cards");
    }

    /// <summary>
    /// Fills an AvatarView with the parts it will drive and attaches it to the card node last, when
    /// its references are set. With withGold false the cost row holds the gem price alone and
    /// GoldCostValue stays null; true adds the "or" text and a gold price after it.
    /// </summary>
    static AvatarView Card(string labelKey, ShapeStyle ribbon, Action tap, string name, bool withGold)
    {
        var view = new AvatarView();
        var point = Kit.Label(size: 24).Bold().OneLine();
        var pointCost = Kit.Row(Kit.Icon("gem", 30, Theme.Pink), point).Gap(6).Named("PointCost");
        CommonText? gold = null;
        var costs = withGold
            ? Kit.Row(
                pointCost,
                Kit.Text("AVATAR_MISSION_COST_OR", size: Theme.CaptionSize).OneLine(),
                Kit.Row(Kit.Icon("gold", 30, Theme.Amber), gold = Kit.Label(size: 24).Bold().OneLine()).Gap(6).Named("GoldCost"))
                .Gap(10)
            : Kit.Row(pointCost);
        costs.Named("CostFrame");
        view.CostFrame = costs.Attach(new CostFrame { GoldCostValue = gold, PointCostValue = point });
        var ownState = Kit.Label(size: 24).Bold().OneLine().Tinted(Theme.Violet);
        // The owned mark shares one place of 304 by 36 with the costs (CardWidth 336 less 32) and
        // starts hidden, so showing one has to go with hiding the other.
        var owned = Kit.Row(Kit.Icon("check", 28, Theme.Violet), ownState).Gap(6).Named("OwnState").Hidden();
        view.OwnState = owned.Attach(new OwnStateView { State = ownState });
        view.Button = Kit.Button("", ButtonLook.Normal, tap).Wide(280).Named("Action");
        view.ButtonGroup = view.Button.Node.GetOrAdd<CanvasGroup>();
        var node = Kit.Box(
                Theme.Card,
                Kit.Column(
                        Kit.Chip(labelKey, ribbon),
                        Kit.Box(Theme.Inset, (view.Thumbnail = Kit.RawPicture(0, 0).Fill(8)).Node).Sized(160, 160),
                        (view.Name = Kit.Label(size: 24).Bold().OneLine()).Node,
                        Kit.Row(Kit.Icon("heart", 26, Theme.Pink), Kit.Text("AVATAR_MISSION_CHARM", size: Theme.CaptionSize).OneLine(),
                            view.CharmValue = Kit.Label(size: 26).Bold().OneLine().Tinted(Theme.Pink)).Gap(6),
                        Kit.Group(costs, owned).Sized(CardWidth - 32, 36),
                        view.Button.Node)
                    .Gap(10).At(Alignment.Center))
            .Sized(CardWidth, CardHeight).Named(name).Node;
        // The view gets two canvas groups, this one for the whole card and ButtonGroup for the
        // button, so that it can act on them separately.
        view.CanvasGroup = node.GetOrAdd<CanvasGroup>();
        node.Attach(view);
        return view;
    }

    /// <summary>
    /// The two panels fill the same place and both start hidden; the controller shows the chosen
    /// side and hides the other. Build gives this group the same bottom offset as the cards, which
    /// are hidden when a panel comes.
    /// </summary>
    Node Infos()
    {
        // Declared ahead because the picture is created deep inside the expression below and is
        // needed again once the panel's component exists.
        RawImage picture = null!;
        var premium = Kit.Box(
                Theme.Panel,
                Kit.Column(
                        Kit.Chip("AVATAR_MISSION_PREMIUM", Theme.GoldPill),
                        (picture = Kit.RawPicture(600, 200)).Node.Named("PremiumPicture"),
                        Kit.Text("AVATAR_MISSION_PREMIUM_INFO", size: 26).Align(Alignment.Center).Wide(620))
                    .Gap(16).At(Alignment.Center))
            .Fill().Named("PremiumInfo").Hidden().Node;
        _premiumInfo = premium.Attach(new PremiumResultInfo { CanvasGroup = premium.GetOrAdd<CanvasGroup>(), Host = this });
        _premiumInfo.Image = picture;
        var normal = Kit.Box(
                Theme.Panel,
                Kit.Column(
                        Kit.Chip("AVATAR_MISSION_NORMAL", Theme.VioletPill),
                        Kit.Icon("story", 96, Theme.Violet),
                        Kit.Text("AVATAR_MISSION_NORMAL_INFO", size: 26).Align(Alignment.Center).Wide(620))
                    .Gap(16).At(Alignment.Center))
            .Fill().Named("NormalInfo").Hidden().Node;
        _normalInfo = normal.Attach(new NormalResultInfo { CanvasGroup = normal.GetOrAdd<CanvasGroup>() });
        return Kit.Group(premium, normal).Named("Infos");
    }

    /// <summary>
    /// Buy and both apply buttons call the same Apply; what a tap does depends on the button
    /// component's State, not on the button. All four start hidden, which matches the Disabled
    /// state.
    /// </summary>
    Node Buttons() => Kit.Row(
            _cancel = Kit.Button("AVATAR_MISSION_CANCEL", ButtonLook.Negative, Cancel).Wide(260).Named("MissionCancel").Hidden(),
            _buy = Kit.Button("AVATAR_MISSION_BUY", ButtonLook.Important, Apply).WithIcon("shop").Wide(380).Named("MissionBuy").Hidden(),
            _applyPremium = Kit.Button(ApplyButtonController.StringKeyFinish, ButtonLook.Normal, Apply).Wide(380).Named("ApplyPremium").Hidden(),
            _applyNormal = Kit.Button(ApplyButtonController.StringKeyFinish, ButtonLook.Normal, Apply).Wide(380).Named("ApplyNormal").Hidden())
        .Gap(Theme.Gap).Named("MissionButtons");
}
