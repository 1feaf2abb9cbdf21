namespace App.Event.CollectEvent;

/// <summary>The order in which the kinds of reward are shown; smaller comes first.</summary>
public static class BonusItemDisplayPriority
{
    public static int GetPriority(CollectMst.Item item) => item.item_type switch
    {
        CollectMst.Item.ItemType.Item => 1,
        CollectMst.Item.ItemType.Card => 2,
        CollectMst.Item.ItemType.Avatar => 3,
        CollectMst.Item.ItemType.Letter => 4,
        CollectMst.Item.ItemType.SpecialStory => 5,
        _ => int.MaxValue,
    };
}
