/*
 * Maps sound codes to a cue sheet, a cue and playback settings, with KeyedModelContainer doing the
 * storage and lookup. IsBuiltIn answers for a code by finding its row and asking the Sound.
 */
using Halden.Common.Models;

namespace App.Common.Models;

/// <summary>Where each piece of music and each effect is found.</summary>
public sealed class SoundMst(IEnumerable<JsonDict> source, IEnumerable<string>? keys = null)
    : KeyedModelContainer<SoundMst.Sound, string>(source, keys)
{
    /// <summary>
    /// An unknown code gives false, so false alone doesn't prove that the sound exists.
    /// </summary>
    public bool IsBuiltIn(string soundCode) => Find(soundCode)?.IsBuiltIn ?? false;

    protected override Sound Convert(JsonDict row) => new(row);

    protected override string GetKey(JsonDict row) => row.GetAsString("sound_cd");

    public sealed class Sound(JsonDict data)
    {
        public string SoundCd { get; } = data.GetAsString("sound_cd");
        public string Sheet { get; } = data.GetAsString("sheet");
        public string Cue { get; } = data.GetAsString("cue");
        public string SoundType { get; } = data.GetAsString("sound_type");
        public long LoopCount { get; } = data.GetAsLong("loop_count");
        public long Start { get; } = data.GetAsLong("start");
        public long End { get; } = data.GetAsLong("end");
        public float Volume { get; } = data.GetAsFloat("volume");

        /// <summary>
        /// Decided by the sound type alone: the two types named here count as built in, and any
        /// other text does not.
        /// </summary>
        public bool IsBuiltIn => SoundType is Const.SoundTypeBgm or Const.SoundTypeSe;
    }
}
