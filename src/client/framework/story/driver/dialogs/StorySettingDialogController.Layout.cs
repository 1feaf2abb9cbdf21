/*
 * Lays out the story menu and, while doing so, stores each slider in the field that StartInner
 * binds later. Layout takes the exit button's text and icon, so a subclass can reuse the whole
 * menu. Exit is virtual, so that button runs the subclass's own version. Build makes the plain
 * menu for TemplatePath.
 */
using Halden.Story.Driver.Contexts;

namespace Halden.Story.Driver.SystemDialogs;

public partial class StorySettingDialogController
{
    public const string TemplatePath = "Story/Prefabs/SettingDialog";

    const float SliderWidth = 410;

    /// <summary>The menu's layout, also for a subclass that leaves the story in a way of its own, with its own mark.</summary>
    protected static T Layout<T>(string exitKey, string exitIcon = "exit") where T : StorySettingDialogController, new() => Menu<T>(menu =>
    [
        Kit.DialogFrame(
            Kit.Text("STORY_MENU_TITLE"),
            Kit.Column(
                Kit.Heading("STORY_MENU_VOLUME").Grow(),
                Setting("music", "STORY_MENU_BGM", menu._bgmVolume = Kit.Slider(SliderWidth).Named("BgmVolume")),
                Setting("sound", "STORY_MENU_SE", menu._seVolume = Kit.Slider(SliderWidth).Named("SeVolume")),
                Setting("voice", "STORY_MENU_VOICE", menu._voiceVolume = Kit.Slider(SliderWidth).Named("VoiceVolume")),
                Kit.Space(16),
                Kit.Heading("STORY_MENU_TEXT_SPEED").Grow(),
                Kit.Row(Kit.Caption("STORY_MENU_SLOW"), menu._textSpeed = SpeedSlider(), Kit.Caption("STORY_MENU_FAST")).Gap(12))
            .Gap(0).Grow(),
            Kit.Row(
                Kit.Button("STORY_MENU_BACKLOG", ButtonLook.Outline, menu.OpenTextLogDialog).WithIcon("log").Wide(290),
                Kit.Button(exitKey, ButtonLook.Outline, menu.Exit).WithIcon(exitIcon).Wide(290)),
            Kit.Button("STORY_MENU_RESUME", ButtonLook.Normal, menu.Close).Wide(400).Tagged("CloseButton")),
    ]);

    [Template(TemplatePath)]
    static Node Build() => Layout<StorySettingDialogController>("STORY_MENU_EXIT");

    /// <summary>
    /// The fixed caption width makes the three volume sliders start at the same place, whichever
    /// text stands before them.
    /// </summary>
    static Node Setting(string icon, string key, Slider slider) =>
        Kit.Row(Kit.Icon(icon, 40, Theme.Violet), Kit.Text(key).Align(Alignment.Left).Wide(120), slider).Gap(14);

    /// <summary>
    /// The ends come from the enum, so the slider runs in whole steps from 1 to 5; NoWait, at 0,
    /// cannot be picked.
    /// </summary>
    static Slider SpeedSlider() => Kit.Slider(SliderWidth + 30).Named("TextSpeed").Set(slider =>
        (slider.MinValue, slider.MaxValue, slider.WholeNumbers) = ((int)TextSpeed.VerySlow, (int)TextSpeed.VeryFast, true));
}
