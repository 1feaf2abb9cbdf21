/*
 * StartInner gives each slider its current value and a handler that writes changes straight back
 * to the volume or the text speed. There is no confirm step, so closing the menu keeps what was
 * set. Opening the backlog closes this menu too.
 */
namespace Halden.Story.Driver.SystemDialogs;

/// <summary>The story's menu: volumes, text speed, the backlog and the way out.</summary>
public partial class StorySettingDialogController : SystemDialogBase
{
    Slider _bgmVolume = null!;
    Slider _seVolume = null!;
    Slider _voiceVolume = null!;
    Slider _textSpeed = null!;

    SoundVolumeBase Volume => Context.SoundSystem.Volume;

    /// <summary>Leaves the story.</summary>
    public virtual void Exit()
    {
        // Without a handler there is nothing to call, so the button does nothing and the menu
        // stays open.
        if (AbortEventHandler == null) return;
        AbortEventHandler();
        Close();
    }

    public void OpenTextLogDialog() => SwitchTo(Context.TextLogDialogPrefab);

    public void OnBgmVolumeChange() => Volume.Bgm = _bgmVolume.NormalizedValue;

    public void OnSeVolumeChange() => Volume.Se = _seVolume.NormalizedValue;

    public void OnVoiceVolumeChange() => Volume.Voice = _voiceVolume.NormalizedValue;

    public void ChangeTextSpeed()
    {
        Context.SetTextSpeed((int)_textSpeed.Value);
        // Context.Speed is saved instead of the slider's value, because SetTextSpeed has clamped
        // it.
        UserConfig.SetStoryTextSpeed((int)Context.Speed);
    }

    protected override void StartInner()
    {
        Bind(_bgmVolume, Volume.Bgm, OnBgmVolumeChange);
        Bind(_seVolume, Volume.Se, OnSeVolumeChange);
        Bind(_voiceVolume, Volume.Voice, OnVoiceVolumeChange);
        Bind(_textSpeed, (int)Context.Speed, ChangeTextSpeed);
    }

    static void Bind(Slider slider, float value, Action onChange)
    {
        // Set before the handler is attached, so that filling in the current value does not count
        // as a change.
        slider.Value = value;
        slider.ValueChanged += _ => onChange();
    }
}
