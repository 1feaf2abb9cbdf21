namespace Assets.Halden.Sounds.Adx2;

/// <summary>Plays one piece of built-in music, by itself when it starts or when asked.</summary>
public class Adx2SoundPlayer : Component
{
    public BuildinBgmSheet.BgmSheetAndCueName CueSheetName { get; set; } = BuildinBgmSheet.BgmSheetAndCueName.Bgm1001;

    public bool IsLoop { get; set; } = true;

    public bool AutoPlay { get; set; } = true;

    /// <summary>Starts from the top even if this very music is playing.</summary>
    public bool Restart { get; set; }

    public string SoundPath => BuildinBgmSheet.GetString(CueSheetName);

    public virtual void ReStart()
    {
        if (AutoPlay) PlayBgm();
    }

    public void Play()
    {
        if (!AutoPlay) PlayBgm();
    }

    public void PlayBgm()
    {
        var sound = CoreManager.Instance.Sound;
        if (Restart) sound.Stop(SoundChannelKind.Bgm, stopImmidiately: true);
        sound.Play(SoundChannelKind.Bgm, SoundPath, IsLoop, new SoundFadeSetting(SoundFadeKind.FadeInOut));
    }

    protected override void OnStart() => ReStart();
}
