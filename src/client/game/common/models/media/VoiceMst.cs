/*
 * Holds spoken lines keyed by voice code, built from the voice master on top of
 * KeyedModelContainer. The master is an object of rows, so its values are taken, and any that is
 * not itself an object is skipped.
 */
using Halden.Common.Models;

namespace App.Common.Models;

/// <summary>The characters' spoken lines outside the stories.</summary>
public sealed class VoiceMst(JsonDict source, IEnumerable<string>? keys = null)
    : KeyedModelContainer<VoiceMst.Voice, string>(source.Values.OfType<JsonDict>(), keys)
{
    public VoiceMst(ApiRequest apiRequest) : this(apiRequest.GetObject(ApiRequest.Master.Voice)) { }

    protected override Voice Convert(JsonDict row) => new(row);

    protected override string GetKey(JsonDict row) => row.GetAsString("voice_cd");

    /// <summary>
    /// Being an IVoiceLine gives each row SoundName and Play: sheet "a" with voice code "b" plays
    /// as "a/b".
    /// </summary>
    public sealed class Voice(JsonDict data) : IVoiceLine
    {
        public string VoiceCd { get; } = data.GetAsString("voice_cd");
        public string Sheet { get; } = data.GetAsString("sheet");
        public string CharaCd { get; } = data.GetAsString("chara_cd");
        public string MessageText { get; } = data.GetAsString("message_text");
    }
}
