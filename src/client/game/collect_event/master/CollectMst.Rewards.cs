/*
 * Reads the rewards of a collect event from the server's JSON into objects whose values are set
 * once, while they are constructed. BonusList takes the event's reward section and builds three
 * lists from it, one for each kind of reward row. The rows share the base class Reward, which
 * gathers presents, letters and special stories into one list of Item, so a reader of rewards need
 * not know which list a thing came from. Kinds that arrive as text or as present data are turned
 * into enum values here, and what is not recognised becomes Unknown or is dropped instead of
 * stopping the read.
 */
namespace App.Event.CollectEvent;

// The reward lists of a collect event.
public sealed partial class CollectMst
{
    /// <summary>
    /// The numbers are the client's own: the server sends text, which Bonus maps to these members.
    /// They count on from EarlySilver, so TouchAllCharaClear is 6.
    /// </summary>
    public enum BonusGroupType
    {
        Unknown = -1,
        EarlySilver = 1,
        EarlyGold,
        Collection,
        LastRanking,
        TouchCharaClear,
        TouchAllCharaClear,
    }

    public sealed class BonusList(JsonDict data)
    {
        public IReadOnlyList<CollectionBonus> collect_bonuses { get; } =
            data.GetRows("collection_bonus", row => new CollectionBonus(row));
        public IReadOnlyList<RankingBonus> ranking_bonus { get; } = data.GetRows("ranking_bonus", row => new RankingBonus(row));

        // Each of these comes wrapped in an object, as the value of its first member.
        public IReadOnlyList<Bonus> bonus { get; } =
        [
            .. data.GetRows("bonus", wrapper => wrapper.Values.FirstOrDefault()).OfType<JsonDict>().Select(row => new Bonus(row)),
        ];

        /// <summary>
        /// Several rewards may share one code, so all matches are returned, in the master's order.
        /// The code must match exactly, case included. The list is a new one on each call and is
        /// empty when nothing matches.
        /// </summary>
        public List<CollectionBonus> FindAllCollectBonusItems(string collectionBonusCode) =>
            [.. collect_bonuses.Where(reward => reward.collect_bonus_cd == collectionBonusCode)];
    }

    /// <summary>Presents first, then letters, then special stories.</summary>
    public abstract class Reward(JsonDict data)
    {
        /// <summary>
        /// FromPresent gives null for a present that is not an item, card or avatar, and OfType
        /// drops those nulls. The list can therefore be shorter than the data: three presents, one
        /// of another kind, and one letter give three items. Positions here must not be used as
        /// indexes into the server's lists.
        /// </summary>
        public IReadOnlyList<Item> items { get; } =
        [
            .. data.GetRows("present_list", Item.FromPresent).OfType<Item>(),
            .. data.GetRows("letter_list", Item.FromLetter),
            .. data.GetRows("special_story_list", Item.FromSpecialStory),
        ];
    }

    public sealed class CollectionBonus(JsonDict data) : Reward(data)
    {
        public string collect_bonus_cd { get; } = data.GetAsString("collect_bonus_cd");
        public int collect_item_count { get; } = data.GetAsInt("collect_item_count");

        /// <summary>This reward repeats beyond the last ordinary one.</summary>
        public bool over_flow_flg { get; } = data.IsOne("over_flow_flg");
    }

    public sealed class RankingBonus(JsonDict data) : Reward(data)
    {
        public string title { get; } = data.GetAsString("title");
        public string description { get; } = data.GetAsString("description");
        public int from { get; } = data.GetAsInt("from");
        public int to { get; } = data.GetAsInt("to");
    }

    public sealed class Bonus(JsonDict data) : Reward(data)
    {
        public string bonus_cd { get; } = data.GetAsString("bonus_cd");
        public string title { get; } = data.GetAsString("title");
        public string description { get; } = data.GetAsString("description");
        public string touch_route_cd { get; } = data.GetAsString("touch_route_cd");
        public int order_no { get; } = data.GetAsInt("order_no");

        /// <summary>
        /// Text that matches none of the names gives Unknown, so a kind this client does not know
        /// still loads as a reward, with both clear checks below false.
        /// </summary>
        public BonusGroupType bonus_group_type { get; } = data.GetAsString("bonus_group_type") switch
        {
            "early_silver" => BonusGroupType.EarlySilver,
            "early_gold" => BonusGroupType.EarlyGold,
            "collection" => BonusGroupType.Collection,
            "last_ranking" => BonusGroupType.LastRanking,
            "touch_chara_clear" => BonusGroupType.TouchCharaClear,
            "touch_all_chara_clear" => BonusGroupType.TouchAllCharaClear,
            _ => BonusGroupType.Unknown,
        };

        public bool IsCharaClearBonus => bonus_group_type == BonusGroupType.TouchCharaClear;
        public bool IsAllCharaClearBonus => bonus_group_type == BonusGroupType.TouchAllCharaClear;
    }

    /// <summary>One thing in a reward. The codes that do not belong to its type are empty.</summary>
    public sealed record Item(
        Item.ItemType item_type,
        string present_cd = "",
        string item_cd = "",
        string card_cd = "",
        string avatar_cd = "",
        string letter_cd = "",
        string special_story_cd = "")
    {
        /// <summary>
        /// Letter jumps to 11 and SpecialStory follows as 12. The order of showing does not come
        /// from these numbers but from BonusItemDisplayPriority, where the same two are 4 and 5; a
        /// new type needs an entry there or it sorts last.
        /// </summary>
        public enum ItemType { Item = 1, Card, Avatar, Letter = 11, SpecialStory }

        public bool IsCard => item_type == ItemType.Card;
        public bool IsLetter => item_type == ItemType.Letter;
        public bool IsSpecialStory => item_type == ItemType.SpecialStory;

        /// <summary>
        /// The checks run from top to bottom and the first that holds decides the type. The
        /// present's own code is kept beside the item, card or avatar code. A null result means the
        /// present cannot be shown as a reward, and Reward leaves it out.
        /// </summary>
        internal static Item? FromPresent(JsonDict row) => new PresentMst.PresentList(row) switch
        {
            { IsItem: true } present => new(ItemType.Item, present.PresentCode, item_cd: present.ItemCode),
            { IsCard: true } present => new(ItemType.Card, present.PresentCode, card_cd: present.CardCode),
            { IsAvatar: true } present => new(ItemType.Avatar, present.PresentCode, avatar_cd: present.AvatarItemCode),
            _ => null,
        };

        /// <summary>
        /// A letter row names the letter directly and has no present behind it, so present_cd keeps
        /// its default.
        /// </summary>
        internal static Item FromLetter(JsonDict row) => new(ItemType.Letter, letter_cd: row.GetAsString("letter_cd"));

        internal static Item FromSpecialStory(JsonDict row) =>
            new(ItemType.SpecialStory, special_story_cd: row.GetAsString("special_story_cd"));
    }
}
