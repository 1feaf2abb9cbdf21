/*
 * Holds titles and, under each, its characters. Unlike the keyed master tables, it builds its
 * models once, at construction, so lookups return the same objects each time. A caller finds a
 * title by its code first, then a character within that title.
 */
namespace App.Common.Models;

/// <summary>The little characters that visit the player's room, grouped under titles.</summary>
public sealed class DictionaryMst(IEnumerable<JsonDict> rows)
{
    public DictionaryMst(ApiRequest apiRequest) : this(apiRequest.GetData(ApiRequest.Master.Dictionary)) { }

    /// <summary>
    /// Narrows the table to one title; an unknown code leaves the list empty.
    /// </summary>
    public DictionaryMst(IEnumerable<JsonDict> rows, string titleCd)
        : this(rows.Where(row => row.GetAsString("title_cd") == titleCd)) { }

    public IReadOnlyList<DictionaryList> DictionaryLists { get; } = [.. rows.Select(row => new DictionaryList(row))];

    /// <summary>
    /// Scans in row order, so the first of two equal codes is returned, and null when none matches.
    /// </summary>
    public DictionaryList? GetByTitleCd(string titleCd) => DictionaryLists.FirstOrDefault(title => title.TitleCd == titleCd);

    public class DictionaryList(JsonDict data)
    {
        public string TitleCd { get; } = data.GetAsString("title_cd");
        public string TitleName { get; } = data.GetAsString("title_name");
        public bool ActiveFlg { get; } = data.IsOne("active_flg");
        public IReadOnlyList<DictionaryMstCharaList> CharaList { get; } =
            data.GetRows("chara_list", row => new DictionaryMstCharaList(row));

        /// <summary>
        /// Searches this title only; null means the character is not listed here.
        /// </summary>
        public DictionaryMstCharaList? GetByDictionaryListDictionaryCharaCd(string dictionaryCharaCd) =>
            CharaList.FirstOrDefault(chara => chara.DictionaryCharaCd == dictionaryCharaCd);

        public class DictionaryMstCharaList(JsonDict data)
        {
            public string DictionaryCharaCd { get; } = data.GetAsString("dictionary_chara_cd");
            public string CharaName { get; } = data.GetAsString("chara_name");
            public string Serif { get; } = data.GetAsString("serif");
        }
    }
}
