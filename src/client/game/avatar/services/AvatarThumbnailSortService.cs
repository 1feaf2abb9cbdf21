/*
 * Looks the sort text up in the shared category table, and the key found there picks the ordering.
 */
using App.Avatar.Models;

namespace App.Avatar.Service;

/// <summary>Orders owned pieces by one of the six sort texts; any other text leaves the list as it is.</summary>
public sealed class AvatarThumbnailSortService : Component
{
    public List<UserAvatarItem>? SortAvatarItem(List<UserAvatarItem>? avatars, string sortValue) => Sort(avatars, sortValue);

    public static List<UserAvatarItem>? Sort(List<UserAvatarItem>? avatars, string sortValue)
    {
        if (avatars == null) return null;
        // A plain default pair would have key 0 and sort unknown texts newest first; the explicit
        // -1 reaches the last arm instead.
        var index = AvatarConfig.AvatarSortCategory.FirstOrDefault(pair => pair.Value == sortValue, new(-1, "")).Key;
        // Sorted arms build a new list, but the last returns the caller's own. Under 4, equipped
        // pieces rank 0 and so come first.
        return index switch
        {
            0 => [.. avatars.OrderByDescending(item => item.CreatedAt)],
            1 => [.. avatars.OrderBy(item => item.CreatedAt)],
            2 => [.. avatars.OrderByDescending(item => item.CharmValue)],
            3 => [.. avatars.OrderBy(item => item.CharmValue)],
            4 => [.. avatars.OrderBy(item => item.EquipFlg ? 0 : 1).ThenBy(item => item.UserItemId)],
            5 => [.. avatars.OrderBy(item => item.EquipFlg ? 1 : 0).ThenBy(item => item.UserItemId)],
            _ => avatars,
        };
    }
}
