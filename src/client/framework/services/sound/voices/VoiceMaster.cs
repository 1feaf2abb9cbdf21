using App.Common.HardCodeVoices;

namespace App.Common.Apis;

/// <summary>Fetches the voice master for a screen that looks lines up by their code.</summary>
public sealed class VoiceMaster : Component
{
    VoiceMst? _voice;

    /// <summary>The request is over, whether it succeeded or not.</summary>
    public bool IsReady { get; private set; }

    public Option<VoiceMst.Voice> Find(string voiceCode) => Option.Bind(_voice?.Find(voiceCode));

    protected override IEnumerator OnStartRoutine() =>
        VoiceTableLoader.LoadVoiceMaster(master => (_voice, IsReady) = (master, true));
}
