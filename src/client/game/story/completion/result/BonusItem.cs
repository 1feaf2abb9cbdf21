namespace App.StoryScene.TicketComplete.Models;

public enum BonusItemKind { Item, Card, Avatar, Unknown }

/// <summary>One reward. Its target is its code in the master of its kind; its name stays empty until a lookup fills it.</summary>
public sealed record BonusItem(BonusItemKind Kind, string TargetCode, int Qt, string Name = "")
{
    public BonusItem(BonusItemKind kind, string itemCode, string avatarCode, string cardCode, int qt) : this(
        kind,
        kind switch
        {
            BonusItemKind.Item => itemCode,
            BonusItemKind.Card => cardCode,
            BonusItemKind.Avatar => avatarCode,
            _ => "",
        },
        qt)
    {
    }

    /// <summary>Empty for an object without an item code, which is how the server says "nothing".</summary>
    public static Option<BonusItem> Create(JsonDict source) => source.GetAsString("item_cd") is { Length: > 0 } itemCode
        ? Option.Some(new BonusItem(
            KindFromString(source.GetAsString("type")),
            itemCode,
            source.GetAsString("avatar_item_cd"),
            source.GetAsString("card_cd"),
            source.GetAsInt("item_count")))
        : default;

    public static BonusItemKind KindFromString(string? text) => text switch
    {
        "item" => BonusItemKind.Item,
        "card" => BonusItemKind.Card,
        "avatar" => BonusItemKind.Avatar,
        _ => BonusItemKind.Unknown,
    };
}
