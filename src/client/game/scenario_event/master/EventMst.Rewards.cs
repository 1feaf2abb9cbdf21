/*
 * Turns an event's fever_list and bonus_list rows into objects that copy each column into a
 * read-only property when the row is read. ScenarioEvent builds both lists, handing every Fever
 * the event's own code as well as its row, while a Bonus gets its row alone and reads its nested
 * presents, letters and special stories from it. A fever's isActive weighs the caller's time
 * against the fever's period. The order_no values are stored as they come, and nothing here sorts
 * by them.
 */
namespace App.Event.ScenarioEvent;

// What a scenario event gives: its fevers and bonuses.
public sealed partial class EventMst
{
    public sealed partial class ScenarioEvent
    {
        public sealed class Fever(JsonDict data, string eventCode)
        {
            /// <summary>
            /// Comes from the event's row through the constructor, so a code in the fever's own row
            /// would be ignored.
            /// </summary>
            public string event_cd => eventCode;
            public string event_fever_cd { get; } = data.GetAsString("event_fever_cd");
            public string fever_type { get; } = data.GetAsString("fever_type");
            public string fever_text { get; } = data.GetAsString("fever_text");
            public float fever_grant_gold { get; } = data.GetAsFloat("fever_grant_gold");
            public float fever_grant_parameter { get; } = data.GetAsFloat("fever_grant_parameter");
            public int order_no { get; } = data.GetAsInt("order_no");
            public long chara_select_fever_time { get; } = data.GetAsLong("chara_select_fever_time");
            public long fever_started_at { get; } = data.GetAsLong("fever_started_at");
            public long fever_ended_at { get; } = data.GetAsLong("fever_ended_at");

            /// <summary>
            /// Both ends count: with a period of 100 to 200, a now of 100 or 200 is active and 201
            /// is not, so two fevers that meet at 200 are both active at that instant. The caller's
            /// now has to be in the unit of the master's times.
            /// </summary>
            public bool isActive(long now) => fever_started_at <= now && now <= fever_ended_at;
        }

        public sealed class Bonus(JsonDict data)
        {
            public string event_bonus_cd { get; } = data.GetAsString("event_bonus_cd");
            public string bonus_name { get; } = data.GetAsString("bonus_name");
            public string bonus_type { get; } = data.GetAsString("bonus_type");
            public string description { get; } = data.GetAsString("description");
            public string detail_word { get; } = data.GetAsString("detail_word");
            public string event_chara_cd { get; } = data.GetAsString("event_chara_cd");
            public int order_no { get; } = data.GetAsInt("order_no");
            public int from { get; } = data.GetAsInt("from");
            public int to { get; } = data.GetAsInt("to");
            public IReadOnlyList<Present> present_list { get; } = data.GetRows("present_list", row => new Present(row));
            public IReadOnlyList<string> letter_list { get; } = data.GetRows("letter_list", row => row.GetAsString("letter_cd"));
            /// <summary>
            /// Like letter_list, it reduces each row to its code; another column would need a class
            /// of its own, as presents have.
            /// </summary>
            public IReadOnlyList<string> special_story_list { get; } =
                data.GetRows("special_story_list", row => row.GetAsString("special_story_cd"));

            public sealed class Present(JsonDict data)
            {
                public int order_no { get; } = data.GetAsInt("order_no");
                public string present_cd { get; } = data.GetAsString("present_cd");
                public string type { get; } = data.GetAsString("type");
                public string item_cd { get; } = data.GetAsString("item_cd");
                public string card_cd { get; } = data.GetAsString("card_cd");
                public string avatar_item_cd { get; } = data.GetAsString("avatar_item_cd");
            }

            /// <summary>One letter among the rewards. The bonus itself keeps only the letters' codes.</summary>
            public sealed class Letter(JsonDict data)
            {
                public string letter_cd { get; } = data.GetAsString("letter_cd");
            }

            /// <summary>
            /// The bonus_type property keeps the row's text unchecked, so a bonus whose code is not
            /// listed here still loads.
            /// </summary>
            public static class BonusType
            {
                public const string BonusTypeFirstEntry = "feb";
                public const string BonusTypeEntry = "eb";
                public const string BonusTypeFirstEndClear = "1eb";
                public const string BonusTypeAllEndClear = "aeb";
                public const string BonusTypeEarlyAllEndClear = "eab";
                public const string BonusTypeEarlyAllPremierEndClear = "eapb";
                public const string BonusTypeEarlyAllSweetEndClear = "easb";
                public const string BonusTypeEarlyClearGold = "egb";
                public const string BonusTypeEarlyClearSilver = "esb";
                public const string BonusTypeAllPremiereClear = "peb";
                public const string BonusTypeAllSweetClear = "seb";
                public const string BonusTypeRanking = "lrb";
                /// <summary>
                /// A pattern, not a finished code: the braces are plain characters, so an equality
                /// test matches only the literal text, and string.Format throws on the empty pair.
                /// Replace the pair, or compare the text on either side.
                /// </summary>
                public const string BonusTypeEventParameterN = "p{}k";
                public const string BonusTypePart1Part2Clear = "r2eb";
                public const string BonusTypeSecretEndClear = "sceb";
                public const string BonusTypeAllSecretEndClear = "asceb";
                public const string BonusTypeEarlyAllSecretEndClear = "eascb";
            }
        }
    }
}
