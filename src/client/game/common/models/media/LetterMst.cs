/*
 * Converts the letter rows into Letter objects once, at construction, and finds one by its code.
 * The lookup scans the list in row order, and a letter's period is only carried, not checked.
 */
namespace App.Common.Models;

/// <summary>Every letter that a character can write.</summary>
public sealed class LetterMst(IEnumerable<JsonDict> rows)
{
    public IReadOnlyList<Letter> Letters { get; } = [.. rows.Select(row => new Letter(row))];

    /// <summary>
    /// Gives null for an unknown code; if two rows share a code, the earlier one wins.
    /// </summary>
    public Letter? GetByLetterCd(string letterCd) => Letters.FirstOrDefault(letter => letter.LetterCd == letterCd);

    public sealed class Letter(JsonDict data)
    {
        /// <summary>
        /// The row's key is plain "cd", not "letter_cd".
        /// </summary>
        public string LetterCd { get; } = data.GetAsString("cd");
        public string CharaCd { get; } = data.GetAsString("chara_cd");
        public string Title { get; } = data.GetAsString("title");
        public string Text { get; } = data.GetAsString("text");
        public string GetSituation { get; } = data.GetAsString("get_situation");
        public bool EventFlag { get; } = data.IsOne("event_flg");
        public long Start { get; } = data.GetAsLong("start");
        public long End { get; } = data.GetAsLong("end");
    }
}
