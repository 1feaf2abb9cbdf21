/*
 * Reads a card row once into get-only properties. Some names differ from their keys: CardName
 * comes from "name", StartAt from "start" and EndAt from "end", so search by key when the row's
 * format changes.
 */
namespace Document.Models;

/// <summary>The keys of a card master row.</summary>
public sealed class Card(JsonDict data)
{
    public string CardCode { get; } = data.GetAsString("card_cd");
    public string CardName { get; } = data.GetAsString("name");
    public string GetSituation { get; } = data.GetAsString("get_situation");
    public string FilterType { get; } = data.GetAsString("filter_type");
    public string CharaCode { get; } = data.GetAsString("chara_cd");
    public long Rarity { get; } = data.GetAsLong("rarity");
    public long Parameter { get; } = data.GetAsLong("parameter");
    public long StartAt { get; } = data.GetAsLong("start");
    public long EndAt { get; } = data.GetAsLong("end");
}
