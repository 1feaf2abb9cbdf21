namespace Halden.Sounds.Utilities;

/// <summary>Plays built-in effects by their code.</summary>
public sealed class SimpleSePlayer : Component
{
    const int FadeTime = 10;

    bool _played;

    public bool Loop { get; set; }

    /// <summary>Ignores every effect after the first.</summary>
    public bool Once { get; set; }

    public string LastSeCode { get; private set; } = "";

    public void PlaySe(string? seCode)
    {
        if (string.IsNullOrEmpty(seCode) || _played) return;
        LastSeCode = $"{Const.CueSeetName_BUILDIN_SE}/{seCode}";
        var fade = new SoundFadeSetting(SoundFadeKind.FadeInOut, FadeTime, FadeTime);
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, LastSeCode, Loop, fade);
        _played = Once;
    }

    /// <summary>Stops all effects, also those that others started.</summary>
    public void Stop()
    {
        if (LastSeCode != "") CoreManager.Instance.Sound.Stop(SoundChannelKind.Se);
    }
}
