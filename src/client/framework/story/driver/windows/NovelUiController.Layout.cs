/*
 * Builds the node tree of the story screen and fills the controller's view fields as it goes: each
 * assignment inside the tree stores a view at the place where it is added. The title, windows and
 * page prompt start hidden, while the backdrop, stage and buttons do not.
 */
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.UserInterfaces;

public sealed partial class NovelUiController
{
    /// <summary>The whole story screen: the stage on its backdrop, the windows, and the two buttons.</summary>
    internal static NovelUiController Build(Node stage, AbstractWindow window, Action openMenu) =>
        Kit.View<NovelUiController>(ui => Kit.Group(
            ui._backdrop = Kit.TouchArea().Tinted(Theme.Black).Named("Backdrop"),
            stage,
            ui._titleView = TitleView.Build().Hidden(),
            ui._window = window.Hidden(),
            ui._nameWindow = NovelNameWindow.Build(ui._voiceIndicator = VoiceIndicator.Build()).Hidden(),
            ui._pagePrompt = NovelPagePrompt.Build().Hidden(),
            Kit.Row(
                    ui._autoModeToggle = AutoToggle().Set(toggle => toggle.OnClick += ui.OnTogglePagingMode),
                    Kit.IconButton("menu", ButtonLook.Glass, openMenu).Named("StoryMenu"))
                .Gap(12).At(Alignment.TopRight, 20, 20).Set(buttons => buttons.Z = StoryLook.ButtonsDepth)));

    /// <summary>
    /// Toggle.ChangeView looks its faces up by the paths "Background/On" and "Background/Off", so
    /// these names must stay as they are. Only "On" starts hidden, which agrees with a new toggle's
    /// IsOnFlag of false.
    /// </summary>
    static Toggle AutoToggle() => Kit.Group(
            Kit.Group(AutoFace("Off", ButtonLook.Glass), AutoFace("On", ButtonLook.Normal).Hidden())
                .Named("Background").Fill(new Edges(0, 12)),
            Kit.Row(Kit.Icon("auto", 30), Kit.Text("STORY_AUTO", size: 24).Light().Bold()).Gap(8))
        .Sized(152, Theme.TouchTarget).Blocking().Named("Auto").Having<Toggle>();

    static Node AutoFace(string name, ButtonLook look) => Kit.Box(look.Face).Named(name);
}
