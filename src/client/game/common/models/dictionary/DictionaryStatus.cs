/*
 * Takes a snapshot of the visitor state at construction, either from a given object or from the
 * one an ApiRequest holds. Nothing here changes later, so a newer state needs a new instance. The
 * current visitor is named by title and character code, while progress is kept separately for each
 * title.
 */
namespace App.Common.Models;

/// <summary>Who is visiting the player's room, when the next visitor may come, and whom the player has collected.</summary>
public sealed class DictionaryStatus(JsonDict data)
{
    public DictionaryStatus(ApiRequest apiRequest) : this(apiRequest.GetObject(ApiRequest.User.DictionaryStatus)) { }

    public bool UnlockFlg { get; } = data.IsOne("unlock_flg");
    public bool AdventFlg { get; } = data.IsOne("advent_flg");
    public string TitleCd { get; } = data.GetAsString("title_cd");
    public string DictionaryCharaCd { get; } = data.GetAsString("dictionary_chara_cd");
    public long LastPickAt { get; } = data.GetAsLong("last_pick_at");
    public int AdventInterval { get; } = data.GetAsInt("advent_interval");
    public IReadOnlyList<DictionaryStatusCorrectList> CorrectList { get; } =
        data.GetRows("correct_list", row => new DictionaryStatusCorrectList(row));

    /// <summary>
    /// Null when the list has no entry for the title, so callers must allow for that before reading
    /// its flags.
    /// </summary>
    public DictionaryStatusCorrectList? GetByCollectListTitleCd(string titleCd) =>
        CorrectList.FirstOrDefault(progress => progress.TitleCd == titleCd);

    public sealed class DictionaryStatusCorrectList(JsonDict data)
    {
        public string TitleCd { get; } = data.GetAsString("title_cd");
        public bool CompFlg { get; } = data.IsOne("comp_flg");
        public bool ReceiveFlg { get; } = data.IsOne("receive_flg");
        /// <summary>
        /// Holds character codes only; names and lines come from the DictionaryMst entry.
        /// </summary>
        public IReadOnlyList<string> CharaList { get; } = data.GetAsArray<string>("chara_list");
    }
}
