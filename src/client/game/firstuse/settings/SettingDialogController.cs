/*
 * Links sliders that run from 0 to 100 with volumes that the sound system keeps as fractions. Line
 * gives each slider its range while Build runs, and OnStart then loads the current volumes and
 * begins to listen. After that a movement goes through its own change method to Apply, which sets
 * that one volume and applies it.
 */
namespace App.ConfigHelp;

/// <summary>The three volume sliders. A change is heard and saved at once.</summary>
public sealed class SettingDialogController : Modal
{
    /// <summary>
    /// The sliders hold whole numbers, so one step changes a volume by 0.01.
    /// </summary>
    const float Steps = 100;

    Slider _bgmSlider = null!;
    Slider _seSlider = null!;
    Slider _voiceSlider = null!;

    static SoundVolumeBase Volume => CoreManager.Instance.Sound.Volume;

    public static SettingDialogController Build() =>
        Kit.Dialog<SettingDialogController>("HELP_MENU_TITLE_SOUND", dialog => Kit.Column(
            Line("music", "SOUND_SETTING_BGM", dialog._bgmSlider = Kit.Slider(400).Named("BgmSlider")),
            Line("sound", "SOUND_SETTING_SE", dialog._seSlider = Kit.Slider(400).Named("SeSlider")),
            Line("voice", "SOUND_SETTING_VOICE", dialog._voiceSlider = Kit.Slider(400).Named("VoiceSlider")),
            Kit.Space(0),
            Kit.Button("CLOSE", ButtonLook.Negative, dialog.Close)).Gap(16));

    public void OnBgmVolumeChange() => Apply(volume => Volume.Bgm = volume, _bgmSlider);

    public void OnSeVolumeChange() => Apply(volume => Volume.Se = volume, _seSlider);

    public void OnVoiceVolumeChange() => Apply(volume => Volume.Voice = volume, _voiceSlider);

    protected override void OnStart()
    {
        base.OnStart();
        Bind(_bgmSlider, Volume.Bgm, OnBgmVolumeChange);
        Bind(_seSlider, Volume.Se, OnSeVolumeChange);
        Bind(_voiceSlider, Volume.Voice, OnVoiceVolumeChange);
    }

    /// <summary>
    /// Scales the slider back to a fraction: 35 of 100 sets 0.35.
    /// </summary>
    static void Apply(Action<float> setVolume, Slider slider)
    {
        setVolume(slider.Value / slider.MaxValue);
        Volume.ApplyChanges();
    }

    /// <summary>
    /// Needs the MaxValue that Line has set, as a volume of 0.35 becomes 35 only with a maximum of
    /// 100. The value is set before the handler is added, so loading a volume does not apply it
    /// again.
    /// </summary>
    static void Bind(Slider slider, float volume, Action changed)
    {
        slider.Value = volume * slider.MaxValue;
        slider.ValueChanged += _ => changed();
    }

    static Node Line(string icon, string key, Slider slider)
    {
        var name = Kit.Column(Kit.Icon(icon, 40, Theme.Violet), Kit.Caption(key).Tinted(Theme.Ink).Bold()).Gap(2).Wide(90);
        // The 0 stands until the first ValueChanged, as nothing else writes the figure.
        var figure = Kit.Label().Bold().Tinted(Theme.Violet).Align(Alignment.Right).Wide(56).Showing("0");
        (slider.MaxValue, slider.WholeNumbers) = (Steps, true);
        slider.ValueChanged += value => figure.Text = string.Create(LanguageManager.Culture, $"{value:0}");
        return Kit.Row(name, slider, figure).Gap(8).Sized(606, 112).Backed(Theme.Inset);
    }
}
