/*
 * Builds the node tree of the friend profile scene and stores the parts to be filled later in the
 * controller's fields. The avatar lies behind the page, and the page's card sits at the bottom
 * with name, introduction, figures, deck and buttons. The eye button is a sibling of the page, not
 * a child, so hiding the page leaves it on screen. The foremost canvas stands beside the whole
 * scene group, and the pop-ups add themselves there. No click handlers are attached here.
 */
using App.Friend.Common;

namespace App.FriendProfile;

public sealed partial class FriendProfileSceneController
{
    /// <summary>
    /// The number of picture and button pairs made; a card beyond the fourth has no place to be
    /// shown.
    /// </summary>
    const int DeckSize = 4;

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<FriendProfileSceneController>(scene =>
    {
        // Made before the tree because the deck row below spreads the buttons into it. The spread
        // into a list also runs the Select once, so the pictures kept here are the very ones
        // placed in the buttons.
        scene._partnerImages = [.. Enumerable.Range(0, DeckSize).Select(_ => Kit.Picture(0, 0).Covering().Fill())];
        // Button i wraps picture i, so one index serves both lists; the names count from 1, Deck1
        // to Deck4. They start hidden and must be revealed once there is a card to show.
        scene._partnerButtons = [.. scene._partnerImages.Select((image, i) =>
            Kit.Tappable(Kit.Box(Theme.Inset, Kit.Group(image).Fill(4).Clipped(14)).Sized(144, 144)).Silent().Named($"Deck{i + 1}").Hidden())];
        scene._rankinImageList = RankBadges.Build();
        return
        [
            scene._sceneCanvas = Kit.Group(
                (scene._friendProfileAvatarControl = FriendProfileAvatarControl.Build()).Node,
                scene._topPage = Kit.Group(
                        Kit.Column(
                                Kit.Row(
                                    scene._friendNameText = Kit.Label(size: 40).Plain().Bold().OneLine().Align(Alignment.Left),
                                    scene._friendFlagObject = Kit.Chip("FRIEND_PROFILE_FRIEND_MARK", Theme.PinkPill).Hidden(),
                                    Kit.Spacer(),
                                    Kit.Group(scene._rankinImageList).Sized(170, 104)).Gap(16).Grow(),
                                scene._selfIntroText = Kit.Label().Plain().Align(Alignment.TopLeft).AtMostTall(90).Grow(),
                                Kit.Divider(),
                                // The figures sit close as one table, which leaves her more room above the card.
                                Kit.Column(
                                        Stat("FRIEND_PROFILE_PARTNER_NAME", scene._partnerNameText = Value()),
                                        Stat("FRIEND_PROFILE_FRIEND_COUNT", scene._friendCountText = Value()),
                                        Stat("FRIEND_PROFILE_CHARM", scene._charmStatusText = Value()),
                                        Stat("FRIEND_PROFILE_FRIENDSHIP", scene._friendshipStatusText = Value()),
                                        Stat("FRIEND_PROFILE_LAST_LOGIN", scene._totaldaysText = Value()))
                                    .Gap(4).Grow(),
                                Kit.Heading("FRIEND_PROFILE_DECK"),
                                Kit.Row([.. scene._partnerButtons.Select(button => button.Node)]).Gap(16),
                                Kit.Row(
                                    scene._blacklistButton = Kit.Button("FRIEND_PROFILE_BLACKLIST_BUTTON", ButtonLook.Violet).WithIcon("shield")
                                        .Wide(300),
                                    scene._configButton = Kit.Button("", ButtonLook.Normal).Wide(330).Named("RelationButton")
                                        .Set(button => scene._configButtonText = button.ButtonText)))
                            .Gap(16).Pad(Theme.Gap).Backed(Theme.Panel).Wide(702).At(Alignment.Bottom, 0, 24))
                    .Fill(MenuScreen.BetweenBars).Named("TopPage"),
                scene._avatarAllDispButton = Kit.IconButton("eye").At(Alignment.TopRight, Theme.Gap, Theme.HeaderHeight + 16)
                    .Named("AvatarOnly")).Named("Page"),
            ForemostCanvasController.Build(),
        ];
    });

    /// <summary>
    /// Grows into the space the caption leaves, so the figures line up at the right edge.
    /// </summary>
    static CommonText Value() => Kit.Label().Bold().OneLine().Align(Alignment.Right).Grow();

    /// <summary>
    /// The caption's fixed width of 220 starts every value at the same place. The value is the same
    /// object the caller stores in a field, so setting its text later updates this row.
    /// </summary>
    static Node Stat(string labelKey, CommonText value) =>
        Kit.Row(Kit.Caption(labelKey).OneLine().Align(Alignment.Left).Wide(220), value).Grow();
}
