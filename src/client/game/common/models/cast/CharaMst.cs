/*
 * Turns the rows of the character master table into Chara objects. The base class indexes the raw
 * rows by the code that GetKey reads, optionally narrowed to charaCds, and calls Convert whenever
 * a caller asks for a model. The nested types read the partner-choice data from the "select"
 * object inside the same row.
 */
using Halden.Common.Models;

namespace App.Common.Models;

/// <summary>The cast.</summary>
public sealed class CharaMst(IEnumerable<JsonDict> rows, IEnumerable<string>? charaCds = null)
    : KeyedModelContainer<CharaMst.Chara, string>(rows, charaCds)
{
    /// <summary>
    /// Converts all the held rows again on each access, so keep the list in a local when looping
    /// over it by index.
    /// </summary>
    public List<Chara> Charas => All;

    /// <summary>
    /// Null when the code has no row or was left out by charaCds. Two calls with one code give two
    /// separate objects.
    /// </summary>
    public Chara? GetByCharaCd(string charaCd) => Find(charaCd);

    protected override Chara Convert(JsonDict row) => new(row);

    /// <summary>
    /// The base constructor calls this while it builds the index, so it must work from the row
    /// alone and not from state of this class.
    /// </summary>
    protected override string GetKey(JsonDict row) => row.GetAsString("chara_cd");

    public sealed class Chara(JsonDict data)
    {
        public string CharaCd { get; } = data.GetAsString("chara_cd");
        public string CharaName { get; } = data.GetAsString("chara_name");
        public string CharaFullName { get; } = data.GetAsString("chara_fullname");
        public string Description { get; } = data.GetAsString("description");
        public string Attribute { get; } = data.GetAsString("attribute");
        public string Type { get; } = data.GetAsString("type");
        public string Birthday { get; } = data.GetAsString("birthday");
        public string AdToken { get; } = data.GetAsString("ad_token");
        public long SortOrder { get; } = data.GetAsLong("sort_order");
        public long Start { get; } = data.GetAsLong("start");
        public long End { get; } = data.GetAsLong("end");
        public long StoryStart { get; } = data.GetAsLong("story_start");
        public CharaMstSelect Select { get; } = new(data.GetAsDictionary("select"));

        /// <summary>
        /// The start moment itself counts: with a StoryStart of 100, a serverTime of 99 gives false
        /// and 100 gives true. Both values must be in the same unit.
        /// </summary>
        public bool IsStoryStarted(long serverTime) => serverTime >= StoryStart;

        /// <summary>What the partner choice shows of the character.</summary>
        public sealed class CharaMstSelect(JsonDict data)
        {
            public IReadOnlyList<CharaMstSelectVoice> VoiceList { get; } =
                data.GetRows("voice_list", row => new CharaMstSelectVoice(row));
            public CharaMstSelectVoice SelectedVoice { get; } = new(data.GetAsDictionary("selected_voice"));
            public CharaMstSelectOutline Outline { get; } = new(data.GetAsDictionary("outline"));
            public CharaMstSelectPeeping Peeping { get; } = new(data.GetAsDictionary("peeping"));
        }

        public sealed class CharaMstSelectVoice(JsonDict data) : IVoiceLine
        {
            public string Sheet { get; } = data.GetAsString("sheet");
            public string VoiceCd { get; } = data.GetAsString("voice_cd");
            public string Text { get; } = data.GetAsString("text");
        }

        public sealed class CharaMstSelectOutline(JsonDict data)
        {
            public string Text { get; } = data.GetAsString("text");
        }

        /// <summary>The story that previews the character.</summary>
        public sealed class CharaMstSelectPeeping(JsonDict data)
        {
            public string ChapterCd { get; } = data.GetAsString("chapter_cd");
            public string TicketCd { get; } = data.GetAsString("ticket_cd");
        }
    }
}
