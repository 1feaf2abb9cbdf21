using App.StoryScene.TicketComplete.Models;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.StoryScene.TicketComplete;

/// <summary>Where rewards of one kind have their code, name and thumbnail.</summary>
sealed record RewardKind(Master Table, string CodeKey, string NameKey, Package Thumbnails)
{
    static readonly Dictionary<BonusItemKind, RewardKind> All = new()
    {
        [BonusItemKind.Item] = new(Master.Item, "item_cd", "item_name", Package.PackageTextureItem),
        [BonusItemKind.Card] = new(Master.Card, "card_cd", "name", Package.PackageTextureCard),
        [BonusItemKind.Avatar] = new(Master.Avatar, "avatar_item_cd", "item_name", Package.PackageTextureAvatar),
    };

    /// <summary>Null for an unknown kind.</summary>
    public static RewardKind? Of(BonusItemKind kind) => All.GetValueOrDefault(kind);
}
