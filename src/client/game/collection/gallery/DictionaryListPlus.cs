namespace App.Collection;

/// <summary>A series of the gallery as its screens show it: the master row, with the pictures that they load for it.</summary>
public sealed class DictionaryListPlus(JsonDict data) : DictionaryMst.DictionaryList(data)
{
    public List<CharaListPlus> Charas { get; } = [.. data.GetRows("chara_list", row => new CharaListPlus(row))];

    public Texture? TitleLogo { get; set; }

    public static List<DictionaryListPlus> From(IEnumerable<JsonDict> rows) => [.. rows.Select(row => new DictionaryListPlus(row))];

    /// <summary>One visitor of the series.</summary>
    public sealed class CharaListPlus(JsonDict data) : DictionaryMst.DictionaryList.DictionaryMstCharaList(data)
    {
        public Texture? CharaImage { get; set; }
    }
}
