namespace App.Common.Models;

/// <summary>A spoken line: a cue in a cue sheet.</summary>
public interface IVoiceLine
{
    string Sheet { get; }
    string VoiceCd { get; }
}

/// <summary>Names and plays spoken lines.</summary>
public static class VoiceLineExtension
{
    extension(IVoiceLine line)
    {
        public string SoundName => $"{line.Sheet}/{line.VoiceCd}";

        /// <summary>Cuts off whatever line is still being spoken.</summary>
        public void Play() => CoreManager.Instance.Sound.PlayVoice(line.SoundName);
    }
}
