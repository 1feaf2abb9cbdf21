/*
 * Builds the node tree of the player room and of the visitor who stands in it, and sets up the
 * visitor's animations. Build composes the stage in one expression and, as it goes, stores in the
 * controller's fields the nodes that the rest of the class later shows, hides or fills. Visitor
 * does the same for the gallery, then calls VisitorAnimator, whose clips hold references to the
 * nodes just made, so that order must stay. From there, triggers and state names link the
 * animations to the controller's routines.
 */
namespace App.Avatar.Controllers;

public sealed partial class AvatarTopSceneController
{
    /// <summary>
    /// The view mode button stays outside _buttons and _charmChip, because SetButtonVisible hides
    /// both and a second tap on this button must still bring them back.
    /// </summary>
    [Scene(AvatarTopScene.SceneName)]
    static Node Build() => Kit.Stage<AvatarTopSceneController>(room =>
    [
        room.RoomStage(),
        room._charmChip = Kit.Row(Kit.Icon("heart", 36, Theme.Pink), Kit.Text("AVATAR_CHARM", size: 24).Bold().OneLine(),
                room._charmValueText = Kit.Label(size: 30).Bold().OneLine())
            .Gap(10).Pad(new Edges(24, 10)).Backed(Theme.WhitePill).At(Alignment.TopLeft, 24, Theme.HeaderHeight + 16).Named("Charm"),
        room.Caption(),
        Kit.IconButton("eye", ButtonLook.Glass, room.SetButtonVisible).Throttled(ButtonTimeSpan.None)
            .At(Alignment.TopRight, 24, Theme.HeaderHeight + 10).Named("ViewMode"),
        room._buttons = Kit.Column(
                Kit.Row(
                    Place("MyClothes", "avatar", "AVATAR_TOP_MY_CLOTHES", room.OnClickMyClothes),
                    Place("PartnerClothes", "partner", "AVATAR_TOP_PARTNER_CLOTHES", room.OnClickPartnerClothes),
                    Place("RoomClothes", "home", "AVATAR_TOP_ROOM_CLOTHES", room.OnClickRoomClothes)).Gap(16),
                Kit.Row(
                    Place("Closet", "itembox", "AVATAR_TOP_CLOSET", room.OnClickCloset),
                    Place("Sell", "gold", "AVATAR_TOP_SELL", room.OnClickSell),
                    room._dictionaryButton = Place("Dictionary", "collection", "AVATAR_TOP_DICTIONARY", room.OnClickDictionary).Hidden()).Gap(16))
            .Gap(14).Bottom(230, Theme.FooterHeight + 16).Named("RoomButtons"),
        room.Visitor(),
    ]);

    /// <summary>What the partner says, in a balloon under the charm.</summary>
    Node Caption() => _voicePanel = Kit.Row((_voiceMessage = Kit.Label(size: 26)).Align(Alignment.Left).Grow())
        .Pad(new Edges(28, 16)).Backed(Theme.Panel).Wide(560).At(Alignment.TopLeft, 24, Theme.HeaderHeight + 90).Named("VoiceBalloon");

    /// <summary>
    /// Three cells of 222 with two gaps of 16 make a row 698 wide, so a wider cell or a fourth one
    /// widens the whole block.
    /// </summary>
    static CommonButton Place(string name, string icon, string key, Action onClick) => Kit.Button(
            Kit.Row(Kit.Icon(icon, 40, Theme.Pink), Kit.Text(key, size: 26).Bold().OneLine()).Gap(10),
            ButtonLook.Cell, onClick)
        .Sized(222, 100).Named(name);

    // The visitor's animations. It walks in tilted and straightens, stands, bobs while it waits for a tap, shows its gift
    // and walks out; the code waits for the standing, waiting and leaving states.
    const string StateWalk = "Base Layer.Gallery_Walk", StateGet = "Base Layer.Gallery_Get";
    /// <summary>
    /// The walk starts at this x and the exit ends at it, so the visitor leaves by the side it came
    /// from; 0 is its resting place.
    /// </summary>
    const float OffStage = -260;

    Node Visitor()
    {
        // The balloon goes and comes back with the picture.
        (_miniCharaImage = Kit.RawPicture(170, 334)).Set(image => image.Fit = PictureFit.Contain).Node.At(Alignment.Bottom, 0, 86).Add(
            _miniCharaBalloon = Kit.Row((_miniCharaText = Kit.Label(size: 24)).Align(Alignment.Left).Wide(300))
                .Pad(new Edges(20, 12)).Backed(Theme.Panel).At(Alignment.Top, 105, -96).Named("MiniCharaBalloon").Hidden());
        // The tap area repeats the picture's size and place but is its sibling, so it stays still
        // while the picture slides and bobs. Change both together; 86 + 334 also gives the group's
        // height of 420.
        _miniChara = Kit.Group(
                _miniCharaImage.Node,
                _miniCharaTapButton = Kit.Tappable(Kit.TouchArea().Sized(170, 334), TapMiniChara).At(Alignment.Bottom, 0, 86).Named("MiniCharaTap"),
                // Just over the visitor's head, under the balloon, so that it plainly asks for a tap on him.
                _miniCharaTap = Kit.Chip("AVATAR_TOP_MINICHARA_TAP", Theme.PinkPill).At(Alignment.Bottom, 0, 262 + 86).Named("MiniCharaPrompt").Hidden(),
                _miniCharaGetItem = Kit.Row(Kit.Icon("gold", 32, Theme.Gold), _miniCharaGetText = Kit.Label(size: 26).Light().Bold().OneLine())
                    .Gap(8).Pad(new Edges(18, 8)).Backed(Theme.DarkPill).At(Alignment.Top, 0, 60).Named("MiniCharaGet").Hidden())
            .Sized(200, 420).At(Alignment.BottomLeft, 16, Theme.FooterHeight + 184).Named("MiniChara").Hidden();
        // Needs the picture, balloon, prompt and gift nodes assigned above, since the tracks take
        // them as they are at this call.
        _miniCharaAnimator = VisitorAnimator();
        // SetButtonVisible reads whether this is active: while the countdown shows, it returns
        // before it touches the visitor's picture or restarts the walk.
        _miniCharaNextTime = Kit.Column(
                _miniCharaNextText = Kit.Label(size: 22).Light().Bold().OneLine(),
                (_remainingBar = Kit.Gauge(180, 12, Theme.GaugeGold)).Node)
            .Gap(6).Pad(new Edges(16, 10)).Backed(Theme.DarkPill).At(Alignment.TopRight, 24, Theme.HeaderHeight + 110).Named("MiniCharaNextTime").Hidden();
        _compAnimationCanvas = Kit.Group(
                Kit.Box(Theme.Veil),
                Kit.Column(
                    Kit.Icon("sparkle", 60, Theme.Gold),
                    _compTitleLogo = Kit.RawPicture(540, 216),
                    Kit.Text("AVATAR_TOP_MINICHARA_COMP", size: 34).Light().Serif().Bold().OneLine()).Gap(24),
                Kit.Tappable(Kit.TouchArea(), CompTouchScreen).Fill().Named("CompTouch"))
            .Named("CompAnimationCanvas").Hidden();
        // Siblings, so that the countdown or the completion canvas can show while the visitor is
        // hidden.
        return Kit.Group(_miniChara, _miniCharaNextTime, _compAnimationCanvas).Named("Gallery");
    }

    /// <summary>On the picture, so that putting the picture away and bringing it back starts the walk in again.</summary>
    Animator VisitorAnimator()
    {
        var image = _miniCharaImage.Node;
        // The tilt overshoots zero slightly before settling. The Active tracks hold 0 throughout,
        // so a gift or prompt left on by an earlier run is off during the walk.
        var walk = new KeyframeClip(StateWalk)
            .Track(image, Channel.X, (0, OffStage), (0.45f, 0, Ease.OutCubic))
            .Track(image, Channel.Rotation, (0, 45), (0.45f, 0, Ease.OutBack))
            .Track(_miniCharaBalloon, Channel.Active, (0, 0), (0.45f, 0))
            .Track(_miniCharaTap, Channel.Active, (0, 0), (0.45f, 0))
            .Track(_miniCharaGetItem, Channel.Active, (0, 0), (0.45f, 0));
        // Has no following state, so the visitor stands here, however long its line takes, until
        // SerifEnd is triggered.
        var stand = new KeyframeClip(StateIn).Track(image, Channel.Y, (0, 0), (0.6f, 0));
        // Rises 8 by half a second and is back at 0 at one second, so the loop repeats without a
        // jump.
        var wait = new KeyframeClip(StateTap) { Loops = true }
            .Track(image, Channel.Y, (0, 0), (0.5f, 8), (1f, 0))
            .Track(_miniCharaTap, Channel.Active, (0, 1), (1f, 1));
        // The hop is over at 0.3, but the Active tracks run to 1.2, which keeps the gift in view
        // for another 0.9 seconds before the exit.
        var get = new KeyframeClip(StateGet)
            .Track(image, Channel.Y, (0, 0), (0.15f, 18, Ease.OutCubic), (0.3f, 0, Ease.InCubic))
            .Track(_miniCharaBalloon, Channel.Active, (0, 0), (1.2f, 0))
            .Track(_miniCharaTap, Channel.Active, (0, 0), (1.2f, 0))
            .Track(_miniCharaGetItem, Channel.Active, (0, 1), (1.2f, 1));
        // Ends off stage and tilted by -20; the first keys of the walk set both channels again, so
        // nothing carries over.
        var leave = new KeyframeClip(StateOut)
            .Track(image, Channel.X, (0, 0), (0.4f, OffStage, Ease.InCubic))
            .Track(image, Channel.Rotation, (0, 0), (0.4f, -20));
        // Walk passes to stand and get to leave by themselves; the other two steps need a trigger,
        // each accepted from one state. A tap therefore leads to the gift only from the waiting
        // state.
        return image.Add<Animator>().State(walk, StateIn).State(stand).State(wait).State(get, StateOut).State(leave)
            .OnTrigger("SerifEnd", StateTap, from: StateIn)
            .OnTrigger("Tap", StateGet, from: StateTap);
    }
}
