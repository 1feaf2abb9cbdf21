/*
 * Joins an owned item to its master row and judges, once, at construction, whether the player can
 * use it now. The UserItem constructor copies the fields, looks up which values the category
 * raises, asks FindReason for a rule that forbids use, and sizes the cell by the notes collected.
 * User supplies the state that those rules read. The verdict is not worked out again later, so a
 * change of status or event entry calls for new UserItem objects.
 */
using Halden.Utilities;

namespace App.ItemBox.Models;

/// <summary>The player as the item box judges her items: her status, the events she has entered, and the server's time.</summary>
public sealed class User(UserStatus userStatus, UserEventStatus? userEventStatus, long timestamp)
{
    public UserStatus UserStatus { get; } = userStatus;
    public UserEventStatus? UserEventStatus { get; } = userEventStatus;
    public long Timestamp { get; } = timestamp;

    public bool IsEntryScenarioEvent => UserEventStatus?.GetEntryScenarioEvent() is not null;

    public UserEventStatus.LiveEvent? TargetLiveStatus => UserEventStatus?.GetEntryLiveEvent();

    public bool IsEntryLiveEvent => TargetLiveStatus is not null;
}

/// <summary>One kind of item that the player holds, and why it cannot be used now, if it cannot.</summary>
public sealed class UserItem
{
    public const long StoryStatusInProgress = 2;

    public UserItem(ItemList.Item owned, ItemMst.Item master, User user)
    {
        (ItemCd, ItemCount) = (owned.ItemCd, owned.ItemCount);
        (ItemName, Description, CategoryType, CategoryCd) = (master.ItemName, master.Description, master.CategoryType, master.CategoryCd);
        (ItemEffect, UseLimit, UseStart, UseEnd) = (master.ItemEffect, master.UseLimit, master.UseStart, master.UseEnd);
        // Must be set before FindReason runs, because Raises reads it. A category without an entry
        // leaves it null, which makes the item a transition item.
        ItemEffectTarget = ItemBoxConfig.ItemEffectTarget.GetValueOrDefault(CategoryCd);

        // A UseEnd of 0 or less adds no date note. An item that has an end date and is also barred
        // gets two notes, the date first.
        if (UseEnd > 0) Attentions.Add(UnixTime.DateTimeToFormat(UseEnd, "ATTENTION_ITEM_USE_LINIT".Localize()));
        if (FindReason(user) is { } reason)
        {
            IsDisabled = true;
            Attentions.Add(ItemBoxConfig.AttentionKeys[reason].Localize());
        }

        // Worked out last because it counts the notes: two notes give AttentionCellHight plus
        // twice AttentionCellLineHight.
        Height = Attentions.Count == 0 ? ItemBoxConfig.StandardCellHight
            : ItemBoxConfig.AttentionCellHight + (ItemBoxConfig.AttentionCellLineHight * Attentions.Count);
    }

    public string ItemCd { get; }
    public long ItemCount { get; }
    public string ItemName { get; }
    public string Description { get; }
    public string CategoryType { get; }
    public string CategoryCd { get; }
    public long ItemEffect { get; }
    public long UseLimit { get; }
    public long UseStart { get; }
    public long UseEnd { get; }

    /// <summary>What a use raises; null for an item that is spent on another screen.</summary>
    public string[]? ItemEffectTarget { get; }

    public bool IsTransition => ItemEffectTarget is null;
    public List<string> Attentions { get; } = [];
    public bool IsDisabled { get; }
    public float Height { get; }
    public Action<UserItem>? callback { get; set; }

    public void OnButton() => callback?.Invoke(this);

    /// <summary>
    /// The order of the rules is their priority: the first that holds gives the reason. If none
    /// holds, FirstOrDefault returns a default tuple whose Reason is null, which the constructor
    /// reads as usable. Each reason is also a key into ItemBoxConfig.AttentionKeys, so a new rule
    /// needs an entry there.
    /// </summary>
    string? FindReason(User user)
    {
        var status = user.UserStatus;
        (string Reason, bool Holds)[] rules =
        [
            ("EventClosed", CategoryCd == ItemBoxConfig.CategoryCdScenarioEventParameterItem && !user.IsEntryScenarioEvent),
            ("LiveEventClosed", CategoryCd == ItemBoxConfig.CategoryCdLiveEventStaminaItem && !user.IsEntryLiveEvent),
            ("StaminaMax", Raises("StaminaPoint") && status.StaminaPoint >= ItemBoxConfig.MAX_STAMINA_POINT),
            ("LiveStaminaMax", Raises("LiveStaminaPoint") && user.TargetLiveStatus?.LiveStaminaP >= Const.MaxLiveStaminaPoint),
            ("NotInProgress", ItemBoxConfig.IsInGroup("story", CategoryCd) && status.StoryStatus != StoryStatusInProgress),
            ("MaxLoveRating", (Raises("LovePA") && status.LovePA >= ItemBoxConfig.MAX_LOVE_A_POINT)
                || (Raises("LovePB") && status.LovePB >= ItemBoxConfig.MAX_LOVE_B_POINT)),
        ];
        return rules.FirstOrDefault(rule => rule.Holds).Reason;
    }

    /// <summary>
    /// False for a transition item, whose target list is null, so the rules about full values
    /// cannot bar it.
    /// </summary>
    bool Raises(string target) => ItemEffectTarget?.Contains(target) ?? false;
}
