/*
 * Builds the node tree of the profile screen and fills the fields that the other half of the class
 * works with. The room comes first, then the page with its rows, three tab pages and deck slots,
 * then the eye button and the parent for pop-ups. Nothing here holds player data: texts are empty,
 * and deck pictures and take-over notices start hidden until Initialize fills them. The edit
 * buttons get no action here either, as Initialize wires them once the profile exists.
 */
using App.Friend.Common;

namespace App.MyProfile;

public sealed partial class MyProfileControl
{
    /// <summary>
    /// The number of slots drawn, whatever the deck holds: Initialize walks the slots, so missing
    /// cards leave empty ones and cards past the fourth are not shown.
    /// </summary>
    const int DeckSize = 4;

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<MyProfileControl>(scene =>
    {
        // Hidden until Initialize finds a card for the slot; the label made next shows in its
        // place until then.
        scene._partnerImages = [.. Enumerable.Range(0, DeckSize).Select(_ => Kit.Picture(0, 0).Covering().Fill().Hidden())];
        scene._emptySlotLabels = [.. Enumerable.Range(0, DeckSize).Select(_ => Kit.Caption("DECK_ORGANIZE_CHARA_NAME_NO_LABEL").OneLine())];
        // Picture, label and button of a slot share one index, which Initialize relies on. The
        // buttons start silent because an empty slot does nothing; Initialize turns the sound on
        // for slots with a card. The names count from one, so index 0 is Deck1.
        scene._partnerButtons = [.. scene._partnerImages.Select((image, i) =>
            Kit.Tappable(Kit.Box(Theme.Inset, scene._emptySlotLabels[i].Node.At(Alignment.Center), Kit.Group(image).Fill(4).Clipped(14))
                .Sized(140, 140)).Silent().Named($"Deck{i + 1}"))];
        // Initialize picks a badge by rank minus one, so the order of this array matters.
        scene._rankinImageList = RankBadges.Build();
        // The eye button and the pop-up parent sit outside _topPage on purpose:
        // AvatarDisplayFullOnOff hides that node, and the eye button has to remain to bring it
        // back.
        return
        [
            (scene._myProfileAvatarControl = MyProfileAvatarControl.Build()).Node,
            scene._topPage = Kit.Group(
                    Kit.Column(
                            Kit.Row(
                                scene._playerNameText = Kit.Label(size: 40).Plain().Bold().OneLine().Align(Alignment.Left),
                                scene._nameEditButton = Kit.IconButton("edit", ButtonLook.Outline).Named("NameEdit"),
                                Kit.Spacer(),
                                Kit.Group(scene._rankinImageList).Sized(170, 104)).Gap(12).Grow(),
                            Kit.Row(
                                Kit.Caption("MYPROFILE_ID_LABEL").OneLine(),
                                scene._idCopyText = Kit.Label(size: 32).Bold().OneLine().Tinted(Theme.Violet),
                                Kit.Spacer(),
                                scene._idCopyButton = Kit.Button("FRIEND_ID_COPY_BUTTON", ButtonLook.Blue).WithIcon("copy").Small())
                                .Gap(12).Grow(),
                            Kit.Row(
                                Kit.Caption("FRIEND_PROFILE_FRIEND_COUNT").OneLine(),
                                scene._friendCountText = Kit.Label().Bold().OneLine(),
                                Kit.Spacer(),
                                scene._friendCountButton = Kit.Button("MYPROFILE_HISTORY_BUTTON", ButtonLook.Blue).WithIcon("talk").Small()
                                    .Wide(240))
                                .Gap(12).Grow(),
                            scene._tabGroup = Kit.Tabs().Tall(80).Grow(),
                            Kit.Group(
                                    scene._selfIntroTabView = IntroPage(scene),
                                    scene._takeOverTabView = TakeOverPage(scene).Hidden(),
                                    scene._statusTabView = StatusPage(scene).Hidden())
                                .Sized(654, 196),
                            Kit.Heading("FRIEND_PROFILE_DECK"),
                            Kit.Row([.. scene._partnerButtons.Select(button => button.Node)]).Gap(16))
                        .Gap(10).Pad(Theme.Gap).Backed(Theme.Panel).Wide(702).At(Alignment.Bottom, 0, 24))
                .Fill(MenuScreen.BetweenBars).Named("TopPage"),
            scene._avatarAllDispButton = Kit.IconButton("eye").At(Alignment.TopRight, Theme.Gap, Theme.HeaderHeight + 16).Named("AvatarOnly"),
            scene._popupParent = ForemostCanvasController.Build(),
        ];
    });

    /// <summary>
    /// The one tab page built visible, matching the starting tab 0. The other two share its space
    /// and start hidden, and ChangeTabView swaps them.
    /// </summary>
    static Node IntroPage(MyProfileControl scene) => Kit.Column(
            Kit.Row(
                scene._selfIntroText = Kit.Label().Plain().Align(Alignment.TopLeft).AtMostTall(120).Grow(),
                scene._selfIntroButton = Kit.IconButton("edit", ButtonLook.Outline).Named("IntroEdit")).Gap(12).Grow(),
            Kit.Divider(),
            Kit.Row(
                Kit.Caption("MYPROFILE_BIRTHDAY_LABEL").OneLine(),
                scene._birthdayText = Kit.Label().Bold().OneLine(),
                Kit.Spacer(),
                scene._birthdayButton = Kit.Button("MYPROFILE_BIRTHDAY_BUTTON", ButtonLook.Normal).WithIcon("calendar").Small().Wide(220))
                .Gap(12).Grow())
        .Gap(12).Align(Alignment.Top).Fill().Named("IntroPage");

    /// <summary>
    /// Both notices start hidden; Initialize then shows exactly one of them, depending on
    /// TakeOverSetting.
    /// </summary>
    static Node TakeOverPage(MyProfileControl scene) => Kit.Column(
            Kit.Row(Kit.Caption("MYPROFILE_TAKEOVER_ID_LABEL").OneLine(), scene._takeOverText = Kit.Label(size: 32).Bold().OneLine()).Gap(12),
            scene._registeredTakeOverWindow = Kit.Row(Kit.Icon("check", 32, Theme.Violet), Kit.Text("MYPROFILE_TAKEOVER_REGISTERED"))
                .Gap(8).Hidden(),
            scene._unregisteredTakeOverWindow = Kit.Row(Kit.Icon("warning", 32, Theme.Pink), Kit.Text("MYPROFILE_TAKEOVER_UNREGISTERED"))
                .Gap(8).Hidden(),
            scene._takeOverButton = Kit.Button("MYPROFILE_TAKEOVER_BUTTON", ButtonLook.Violet).WithIcon("takeover").Small().Wide(360))
        .Gap(8).Align(Alignment.Top).Fill().Named("TakeOverPage");

    /// <summary>
    /// Each assignment hands the new label to its row and keeps it in a field, so Initialize can
    /// write the figure later.
    /// </summary>
    static Node StatusPage(MyProfileControl scene) => Kit.Column(
            Stat("MYPROFILE_GEMS", scene._magicStoneText = Value()),
            Stat("MYPROFILE_GOLD", scene._moneyStatusText = Value()),
            Stat("FRIEND_PROFILE_CHARM", scene._charmStatusText = Value()),
            Stat("FRIEND_PROFILE_FRIENDSHIP", scene._friendshipStatusText = Value()),
            Stat("MYPROFILE_DAYS_LABEL", scene._totaldaysText = Value()))
        .Gap(8).Align(Alignment.Top).Fill().Named("StatusPage");

    /// <summary>
    /// Makes a new label per call, growing to fill the row so that the figures line up on the
    /// right.
    /// </summary>
    static CommonText Value() => Kit.Label().Bold().OneLine().Align(Alignment.Right).Grow();

    /// <summary>
    /// The fixed caption width of 240 makes the values start at the same place in all five rows.
    /// </summary>
    static Node Stat(string labelKey, CommonText value) => Kit.Row(Kit.Caption(labelKey).OneLine().Align(Alignment.Left).Wide(240), value).Grow();
}
