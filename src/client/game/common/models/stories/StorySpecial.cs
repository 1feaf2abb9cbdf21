/*
 * Holds special story master rows as typed stories, either all that are given or just those whose
 * codes a caller lists. The rows are turned into a fixed list at construction, and lookups by code
 * scan that list. Each story carries its type as a plain string, to be held against the Types
 * constants, and its own voice line from a nested dictionary.
 */
namespace App.Common.Models;

/// <summary>The episodes beside the main story: his point of view, premium endings, card stories and the like.</summary>
public sealed class StorySpecial(IEnumerable<JsonDict> rows)
{
    /// <summary>
    /// Keeps the rows' order, not that of the codes. The codes are searched again for each row, so
    /// pass a set or a list rather than a lazy query, which would run anew every time.
    /// </summary>
    public StorySpecial(IEnumerable<JsonDict> rows, IEnumerable<string> specialStoryCds)
        : this(rows.Where(row => specialStoryCds.Contains(row.GetAsString("special_story_cd")))) { }

    /// <summary>
    /// The spread runs the lazy row query here and once; later reads do not filter or parse again.
    /// </summary>
    public IReadOnlyList<Story> Stories { get; } = [.. rows.Select(row => new Story(row))];

    /// <summary>
    /// Null for an unknown code; PresentInfo relies on that to report that a story reward cannot be
    /// described.
    /// </summary>
    public Story? GetBySpecialStoryCd(string specialStoryCd) => Stories.FirstOrDefault(it => it.SpecialStoryCd == specialStoryCd);

    public static class Types
    {
        public const string PRL = "prl";
        public const string HIS = "his";
        public const string NML = "nml";
        public const string PRM = "prm";
        public const string EVT = "evt";
        public const string SPE = "spe";
        public const string EXTRA = "extra";
        public const string CARD = "card";
        /// <summary>
        /// IsForMinigame is true for this type and MNGSPE, and false for MNGEVT and MNGLIV despite
        /// the shared prefix.
        /// </summary>
        public const string MNGNML = "mngnml";
        public const string MNGSPE = "mngspe";
        public const string MNGEVT = "mngevt";
        public const string MNGLIV = "mngliv";
    }

    public sealed class Story(JsonDict data)
    {
        public string SpecialStoryCd { get; } = data.GetAsString("special_story_cd");
        public string ChapterCd { get; } = data.GetAsString("chapter_cd");
        public string Route { get; } = data.GetAsString("route");
        public string TicketCd { get; } = data.GetAsString("ticket_cd");
        public string CharaCd { get; } = data.GetAsString("chara_cd");
        public string PresentCd { get; } = data.GetAsString("present_cd");
        public string Type { get; } = data.GetAsString("type");
        public string Title { get; } = data.GetAsString("title");
        public string GetSituation { get; } = data.GetAsString("get_situation");
        public string TimeType { get; } = data.GetAsString("time_type");
        public string LocationCd { get; } = data.GetAsString("location_cd");
        public string LocationName { get; } = data.GetAsString("location_name");
        public long OrderNo { get; } = data.GetAsLong("order_no");
        public long StartedAt { get; } = data.GetAsLong("started_at");
        public long EndedAt { get; } = data.GetAsLong("ended_at");
        /// <summary>
        /// Built along with the story from the nested "voice" dictionary, so the voice line has no
        /// lookup of its own.
        /// </summary>
        public StorySpecialVoice Voice { get; } = new(data.GetAsDictionary("voice"));

        /// <summary>Of the everyday mini game; those of events do not count.</summary>
        public bool IsForMinigame => Type is Types.MNGNML or Types.MNGSPE;

        public sealed class StorySpecialVoice(JsonDict data) : IVoiceLine
        {
            public long Visible { get; } = data.GetAsLong("visible");
            public string Sheet { get; } = data.GetAsString("sheet");
            public string VoiceCd { get; } = data.GetAsString("voice_cd");
            public string VoiceText { get; } = data.GetAsString("voice_text");
        }
    }
}
