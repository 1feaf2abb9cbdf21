/*
 * Copies two values out of a master row at construction and keeps no row.
 */
namespace App.DeckOrganize.Models;

/// <summary>A character's code and name.</summary>
public sealed class Chara(JsonDict masterRow)
{
    public string CharaCode { get; } = masterRow.GetAsString("chara_cd");
    public string CharaName { get; } = masterRow.GetAsString("chara_name");
}
