/*
 * Converts the still picture rows into Still objects once, at construction, and offers a lookup by
 * character. The times of a still are only carried along; nothing here tests them.
 */
namespace App.Common.Models;

/// <summary>Every collectable still picture.</summary>
public sealed class StillMst(IEnumerable<JsonDict> rows)
{
    public IReadOnlyList<Still> Stills { get; } = [.. rows.Select(row => new Still(row))];

    /// <summary>
    /// Returns only the first still of the character in row order, or null if there is none. To get
    /// all of a character's stills, filter Stills instead.
    /// </summary>
    public Still? GetByCharaCd(string charaCd) => Stills.FirstOrDefault(still => still.CharaCd == charaCd);

    public sealed class Still(JsonDict data)
    {
        public string StillCd { get; } = data.GetAsString("still_cd");
        public string CharaCd { get; } = data.GetAsString("chara_cd");
        public string CardCd { get; } = data.GetAsString("card_cd");
        public string StillName { get; } = data.GetAsString("still_name");
        /// <summary>
        /// The key ends in "_1", unlike the property's name.
        /// </summary>
        public string StillImage { get; } = data.GetAsString("still_image_1");
        public string GetSituation { get; } = data.GetAsString("get_situation");
        public string Description { get; } = data.GetAsString("description");
        public bool EventFlag { get; } = data.IsOne("event_flg");
        public long StartedAt { get; } = data.GetAsLong("started_at");
        public long EndedAt { get; } = data.GetAsLong("ended_at");
        public long DeadlineAt { get; } = data.GetAsLong("deadline_at");
    }
}
