namespace App.StoryScene.TicketComplete.Models;

/// <summary>A row of the present table. Cards and avatar items, too, are named in it by an item code.</summary>
public sealed record PresentItem(string Code, string ItemCode, int ItemCount, string Description, PresentItem.PresentType Type)
{
    public enum PresentType { Card, Avatar, Item }

    public BonusItemKind Kind => Type switch
    {
        PresentType.Card => BonusItemKind.Card,
        PresentType.Avatar => BonusItemKind.Avatar,
        _ => BonusItemKind.Item,
    };

    public static PresentItem Create(JsonDict row) => new(
        row.GetAsString("present_cd"),
        row.GetAsString("item_cd"),
        row.GetAsInt("item_count"),
        row.GetAsString("description"),
        row.GetAsString("type") switch { "card" => PresentType.Card, "avatar" => PresentType.Avatar, _ => PresentType.Item });
}
