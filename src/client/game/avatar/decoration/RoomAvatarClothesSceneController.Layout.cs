/*
 * Builds the node tree of the room scene and ties its buttons to the handlers in the rest of the
 * class. Build fills the scene's fields while the tree is being made, so the handlers can use them
 * once it returns. The edit panel and the touch area that moves pieces both start hidden, and
 * SwitchDispTransPanel shows them together when an edit opens. EditPanel and its helpers make the
 * tools that act on the piece under edit.
 */
namespace App.Avatar.Controllers;

public sealed partial class RoomAvatarClothesSceneController
{
    /// <summary>
    /// The first value is the category code, which other code relies on: OnStartRoutine goes by
    /// button names that start with rav_, and ButtonAddListener treats rav_01 as the backdrop. A
    /// code changed here has to change there too.
    /// </summary>
    static readonly (string, string, string)[] Categories =
    [
        ("rav_01", "worldview", "ROOM_AVATAR_CATEGORY_NAME_BG"),
        ("rav_02", "frame", "ROOM_AVATAR_CATEGORY_NAME_WALL"),
        ("rav_03", "chair", "ROOM_AVATAR_CATEGORY_NAME_FLOOR"),
        ("rav_04", "lantern", "ROOM_AVATAR_CATEGORY_NAME_CEILING"),
        ("rav_05", "plant", "ROOM_AVATAR_CATEGORY_NAME_ORNAMENT"),
    ];

    [Scene(RoomAvatarClothesScene.SceneName)]
    static Node Build() => Kit.Stage<RoomAvatarClothesSceneController>(scene =>
    [
        scene.RoomStage(underPieces: (scene._moveByTouch = Kit.TouchArea().Named("MovingFilter").Hidden().Having<MoveByTouchController>()).Node),
        scene.LowCategoryPanel(
            Categories,
            Kit.Row(
                Kit.Button("ROOM_AVATAR_CATEGORY_NAME_MY_AVATAR", ButtonLook.Blue, scene.OnSelectMyAvatar).WithIcon("avatar").Wide(300)
                    .Named("SelectMyAvatar"),
                scene._partnerAvatarButton = Kit.Button("ROOM_AVATAR_CATEGORY_NAME_PARTNER_AVATAR", ButtonLook.Blue, scene.OnSelectPartnerAvatar)
                    .WithIcon("partner").Wide(300).Named("SelectPartnerAvatar")).Gap(Theme.Gap)),
        scene.ItemPanel(scene.OnClickBackButton),
        scene._mainCanvas = Kit.Group(
            Kit.Row(Kit.Icon("home", 32, Theme.Pink), Kit.Text("ROOM_AVATAR_PLACEMENT", size: 24).Bold().OneLine(),
                    scene._placementNum = Kit.Label(size: 28).Bold().OneLine())
                .Gap(10).Pad(new Edges(22, 10)).Backed(Theme.WhitePill).At(Alignment.TopLeft, 24, Theme.HeaderHeight + 24).Named("Placement"),
            scene.FinishButtons(scene.OnClickFinishButton)).Named("MainCanvas"),
        scene._viewModeButton = Kit.IconButton("eye", ButtonLook.Glass, scene.SetButtonVisible).Throttled(ButtonTimeSpan.None)
            .At(Alignment.TopLeft, 24, Theme.HeaderHeight + 88).Named("ViewMode").Node,
        scene._transPanelCanvas = scene.EditPanel().Hidden(),
        scene.Cover(),
        scene.FinishPanel("ROOM_AVATAR_FINISH_TITLE"),
    ]);

    /// <summary>
    /// Front and back take the toggle look because ShowDepthChoice marks the chosen one as
    /// selected. Reverse and remove are kept in fields because Edit switches them off for the two
    /// avatars.
    /// </summary>
    Node EditPanel() => Kit.Group(
            Kit.Row(Kit.Text("ROOM_EDIT_HINT", size: 24).Light().OneLine()).Pad(new Edges(24, 10)).Backed(Theme.DarkPill).Top(60, 36, 40),
            Kit.Box(
                Theme.Panel,
                Kit.Column(
                    Kit.Row(
                        Tool("refresh", "ROOM_EDIT_ROTATE", OnClickRotate, "Rotate", width: 140),
                        _reverseButton = ReverseTool(),
                        _frontButton = Tool("up", "ROOM_EDIT_FRONT", OnClickToFront, "ToFront", ButtonLook.Toggle, 176),
                        _backButton = Tool("down", "ROOM_EDIT_BACK", OnClickToBack, "ToBack", ButtonLook.Toggle, 176)).Gap(12),
                    Kit.Row(
                        Tool("back", "ROOM_EDIT_RESET", OnClickInitialize, "Reset", width: 200),
                        _removeButton = Tool("trash", "ROOM_EDIT_REMOVE", OnClickRemove, "Remove", width: 200),
                        Kit.Button("ROOM_EDIT_FIX", ButtonLook.Normal, OnClickFix).WithIcon("check").Throttled(ButtonTimeSpan.Short).Wide(248).Named("Fix")).Gap(12))
                    .Gap(12).Fill(new Edges(16))).Bottom(236, 16, 16).Named("SelectClothesButton"))
        .Named("TransPanelCanvas");

    /// <summary>The mirror button, whose icon says whether the piece under edit can be mirrored.</summary>
    CommonButton ReverseTool()
    {
        var button = Tool("exchange", "ROOM_EDIT_REVERSE", OnClickReverse, "Reverse", width: 140);
        // The first child has to be the icon added by Tool, since setActiveButtonIcon finds the
        // two states by the names IconOn and IconOff.
        button.Node.Children[0].Name = "IconOn";
        // Sized from the label, so a label of 24 would give an icon of 30.
        var off = Kit.Icon("exchange", button.ButtonText.FontSize * 1.25f, Theme.Muted).Named("IconOff").Hidden();
        button.Node.Add(off.Node);
        // Directly after IconOn, so that whichever icon is showing takes the same place in the
        // button.
        off.Node.SiblingIndex = 1;
        return button;
    }

    // Wide enough that every label keeps the one size, whether it has two characters or four.
    static CommonButton Tool(string icon, string key, Action onClick, string name, ButtonLook? look = null, float width = 156) =>
        Kit.Button(key, look ?? ButtonLook.Outline, onClick).Small().WithIcon(icon).Wide(width).Named(name);
}
