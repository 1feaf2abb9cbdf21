/*
 * Reads the outcome of a pick into fixed values: the gold added, the balance after it and a
 * completion flag.
 */
namespace App.Common.Models;

/// <summary>What picking a visitor brought.</summary>
public sealed class DictionaryPick(JsonDict data)
{
    public DictionaryPick(ApiRequest apiRequest) : this(apiRequest.GetObject(ApiRequest.User.DictionaryPick)) { }

    public int AddGold { get; } = data.GetAsInt("add_gold");
    public int AfterGold { get; } = data.GetAsInt("after_gold");
    public bool CompFlg { get; } = data.IsOne("comp_flg");
}
