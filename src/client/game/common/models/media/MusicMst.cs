/*
 * Holds the music room's tracks, keyed by music code, on top of KeyedModelContainer. The base
 * class gets the rows and the optional keys as they came; the overrides here tell it how to key
 * and convert a row. Each track also carries a period, which a caller tests through IsAvailable.
 */
using Halden.Common.Models;

namespace App.Common.Models;

/// <summary>The tracks of the music room.</summary>
public sealed class MusicMst(IEnumerable<JsonDict> source, IEnumerable<string>? keys = null)
    : KeyedModelContainer<MusicMst.Music, string>(source, keys)
{
    protected override Music Convert(JsonDict row) => new(row);

    /// <summary>
    /// Works on the raw row, so a key can be had without building a Music. It must read the same
    /// field as Music.MusicCd.
    /// </summary>
    protected override string GetKey(JsonDict row) => row.GetAsString("music_cd");

    public sealed class Music(JsonDict data)
    {
        public string MusicCd { get; } = data.GetAsString("music_cd");
        /// <summary>
        /// A separate code from the track's key, under the field name by which SoundMst keys its
        /// rows.
        /// </summary>
        public string SoundCd { get; } = data.GetAsString("sound_cd");
        public string Name { get; } = data.GetAsString("name");
        public string Description { get; } = data.GetAsString("description");
        public string Lyrics { get; } = data.GetAsString("lyrics");
        public string Artist { get; } = data.GetAsString("artist");
        public string Lyricist { get; } = data.GetAsString("lyricist");
        public string Composer { get; } = data.GetAsString("composer");
        public string Arranger { get; } = data.GetAsString("arranger");
        public string Type { get; } = data.GetAsString("type");
        public long Time { get; } = data.GetAsLong("time");
        public long Start { get; } = data.GetAsLong("start");
        public long End { get; } = data.GetAsLong("end");

        /// <summary>Owned from the start.</summary>
        public bool DefaultFlg { get; } = data.GetAsBool("default_flg");

        public bool IsAvailable(long timestamp) => StartEndRangeCheck.Between(Start, End, timestamp);
    }
}
