/*
 * Lays out the developer's menu as two groups, a top menu and a set of mode pages, which take
 * turns on the screen. The Modes table drives both: each row gives a tile in the menu and a page
 * under the modes' parent. The row's name ties them together, because the tile passes it to
 * ActivateMode, which shows the page whose node bears it. A new mode therefore needs a row, and
 * texts for its name and for that name with _NOTE added.
 */
namespace Halden.DebugMode.Controllers;

public sealed partial class SceneController
{
    /// <summary>Each mode's name, which is also the key of its title, with its icon and panel.</summary>
    static readonly (string Name, string Icon, Func<SceneController, Node> Panel)[] Modes =
    [
        ("DEBUG_STORY", "story", menu => StoryModeController.Build(menu)),
        ("DEBUG_CHARACTER", "partner", _ => CharacterViewerModeController.Build()),
        ("DEBUG_SOUND", "music", _ => SoundTestController.Build()),
        ("DEBUG_VOICE", "voice", _ => VoiceTestController.Build()),
        ("DEBUG_ACCOUNT", "profile", _ => AccountModeController.Build()),
        ("DEBUG_PREFS", "settings", _ => PlayerPrefsListModeController.Build()),
        ("DEBUG_PLAZA", "globe", _ => PlazaPlayPageListModeController.Build()),
        ("DEBUG_RESOURCES", "download", _ => UnavailableMode<ResourceListModeController>()),
        ("DEBUG_SERVER", "link", _ => UnavailableMode<ServerSettingController>()),
    ];

    /// <summary>
    /// Both groups start hidden, and TopMenu shows the first once the sounds are loaded. The
    /// console belongs to the top menu's group, so it disappears with it when a mode opens. The
    /// multi-touch button has an empty key because LabelMultiTouchButton writes its text, which
    /// depends on the current setting.
    /// </summary>
    [Scene("DebugScene")]
    static Node Build() => Kit.Screen<SceneController>(menu =>
    [
        menu._topMenuObject = Kit.Group(
            Kit.Column(
                Kit.Text("DEBUG_TITLE", size: 40).Bold().Light(),
                Kit.Row(
                    Kit.Text("DEBUG_SERVER_LABEL", size: 20).Light().Bold(),
                    menu._severName = Kit.Label(size: 20).Light().OneLine()).Gap(12).Named("ServerAddress"),
                Kit.Grid(3, 218, 150, [.. Modes.Select(mode => Tile(menu, mode.Name, mode.Icon))]),
                Kit.Grid(2, 339, Theme.TouchTarget,
                    Command("DEBUG_RESET_TUTORIAL", menu.RemoveTutorialFlg),
                    menu._multiTouchButton = Command("", menu.ChangeMultiTouchEnabled),
                    Command("DEBUG_INFO_ON", () => menu.SwitchDebugInfoView(DebugInfoView.EnableDebugInfoView)),
                    Command("DEBUG_INFO_OFF", () => menu.SwitchDebugInfoView(0)),
                    menu._removeConsoleButton = Command("DEBUG_REMOVE_CONSOLE", menu.RemoveDebugConsole),
                    Kit.Button("DEBUG_EXIT", ButtonLook.Negative, menu.ExitDebugMode))).Top(y: 40),
            menu._console = DebugConsole.Build().Bottom(240, Theme.Gap, Theme.Gap)).Hidden(),
        menu._modesObject = Kit.Group(
            menu._modesParent = Kit.Group([.. Modes.Select(mode => Page(mode.Name, mode.Panel(menu)))]),
            Kit.IconButton("back", ButtonLook.Negative, menu.TopMenu).Throttled(ButtonTimeSpan.None)
                .At(Alignment.TopLeft, Theme.Gap, Theme.Gap).Named("TopMenuButton")).Hidden(),
    ]);

    static Node Tile(SceneController menu, string mode, string icon) => Kit.Button(
        Kit.Column(Kit.Icon(icon, 56, Theme.Violet), Kit.Text(mode, size: 26)).Gap(10),
        ButtonLook.Cell,
        () => menu.ActivateMode(mode));

    /// <summary>
    /// Returns the button itself, so that the layout can keep the ones whose text or state changes
    /// later.
    /// </summary>
    static CommonButton Command(string key, Action onClick) =>
        Kit.Button(key, ButtonLook.Glass, onClick).Set(button => button.ButtonText!.FontSized(24));

    /// <summary>A mode's title, a line on what it does, and its panel.</summary>
    static Node Page(string mode, Node panel) => Kit.Group(
        Kit.Text(mode, size: 36).Bold().Light().Top(Theme.TouchTarget, Theme.Gap),
        Kit.Text(mode + "_NOTE", size: Theme.CaptionSize).Light().Top(y: 124, sides: Theme.Gap),
        Kit.Group(panel).Fill(new Edges(Theme.Gap, 200, Theme.Gap, Theme.Gap))).Named(mode).Hidden();

    /// <summary>
    /// Puts the component on a panel that holds only a notice, so the mode still has its tile and
    /// page.
    /// </summary>
    static Node UnavailableMode<T>() where T : Component, new() =>
        Kit.Panel(Kit.Text("DEBUG_UNAVAILABLE")).Pad(48).Top().Having<T>();
}
