/*
 * Describes one master card and answers which of its skills count at a given moment. The nested
 * rows are converted together with the card. All skill queries end in IsInAvailableTerm, which
 * compares the caller's timestamp with the skill's term, and the narrower ones first check event
 * kind and event code in IsAvailable. The queries give only skill codes and terms; UserCardInfo
 * joins those codes with CardSkill to get the actual boosts.
 */
namespace App.Common.Models;

public sealed partial class CardMst
{
    /// <summary>One card: its texts, grades, stories and event skills.</summary>
    public sealed class Card(JsonDict data)
    {
        public string CardCd { get; } = data.GetAsString("card_cd");
        public string ItemCd { get; } = data.GetAsString("item_cd");
        public string StillCd { get; } = data.GetAsString("still_cd");
        public string Name { get; } = data.GetAsString("name");
        public string GetSituation { get; } = data.GetAsString("get_situation");
        public string FilterType { get; } = data.GetAsString("filter_type");
        public string CharaFileName { get; } = data.GetAsString("chara_file_name");
        public string CharaCd { get; } = data.GetAsString("chara_cd");
        public long AnimationFlg { get; } = data.GetAsLong("animation_flg");
        /// <summary>
        /// CardList.Card.GetCurrentParameter does not read this value; it takes the Parameter of
        /// the matching row in EvolutionInfo.
        /// </summary>
        public long Parameter { get; } = data.GetAsLong("parameter");
        public long Rarity { get; } = data.GetAsLong("rarity");
        public long Start { get; } = data.GetAsLong("start");
        public long End { get; } = data.GetAsLong("end");
        public long DeadlineAt { get; } = data.GetAsLong("deadline_at");
        public long EvolutionCountMax { get; } = data.GetAsLong("evolution_count_max");
        public long ExperiencePointMax { get; } = data.GetAsLong("experience_point_max");
        /// <summary>
        /// A single nested object rather than a list, built along with every card.
        /// </summary>
        public CardMstShopInfo ShopInfo { get; } = new(data.GetAsDictionary("shopinfo"));
        public IReadOnlyList<CardMstMessages> Messages { get; } = data.GetRows("messages", row => new CardMstMessages(row));
        public IReadOnlyList<CardMstEvolutionInfo> EvolutionInfo { get; } =
            data.GetRows("evolution_info", row => new CardMstEvolutionInfo(row));
        public IReadOnlyList<CardMstCardStoryList> CardStoryList { get; } =
            data.GetRows("card_story_list", row => new CardMstCardStoryList(row));
        public IReadOnlyList<CardMstSkillInfo> SkillList { get; } = data.GetRows("skill_list", row => new CardMstSkillInfo(row));

        /// <summary>
        /// All three conditions must hold: the same kind of event, the same event code and a term
        /// that covers the timestamp. The code is compared as well because a skill belongs to one
        /// particular event, not to a kind of event.
        /// </summary>
        public static bool IsAvailable(
            CardMstSkillInfo skill, SkillEventType eventType, string eventCode, long timestamp, bool startTimerDisable) =>
            skill.EventType == eventType && skill.EventCd == eventCode && skill.IsInAvailableTerm(timestamp, startTimerDisable);

        /// <summary>
        /// Searches by the grade's own number, not by its place in the list: with rows for grades 1
        /// and 2, asking for 0 gives null and asking for 1 gives the first row.
        /// </summary>
        public CardMstEvolutionInfo? GetEvolutionInfo(long evolutionCount) =>
            EvolutionInfo.FirstOrDefault(grade => grade.EvolutionCount == evolutionCount);

        /// <summary>
        /// Ignores the event, so skills of every kind come back, Undefined included. UserCardInfo
        /// uses it to collect the skill codes it will need before any event is known.
        /// </summary>
        public IEnumerable<CardMstSkillInfo> FindAllAvailableSkills(long timestamp, bool startTimerDisable = false) =>
            SkillList.Where(skill => skill.IsInAvailableTerm(timestamp, startTimerDisable));

        /// <summary>
        /// A lazy filter in the order of SkillList; several skills may match one event, and the
        /// caller has to deal with all of them.
        /// </summary>
        public IEnumerable<CardMstSkillInfo> FindAllAvailableSkills(
            SkillEventType type, string eventCode, long timestamp, bool startTimerDisable = false) =>
            SkillList.Where(skill => IsAvailable(skill, type, eventCode, timestamp, startTimerDisable));

        /// <summary>
        /// Offers no way to include skills that are yet to begin, unlike HasSkillForLiveEvent. For
        /// a skill whose term starts later, that method can answer true with its flag set while
        /// this one yields nothing.
        /// </summary>
        public IEnumerable<CardMstSkillInfo> FindAllAvailableLiveEventSkills(string eventCode, long timestamp) =>
            FindAllAvailableSkills(SkillEventType.LiveEvent, eventCode, timestamp);

        /// <summary>
        /// Stops at the first match. It is true for a skill that merely exists in term, whether or
        /// not CardSkill has a boost for the card's present grade.
        /// </summary>
        public bool HasSkillForEventType(SkillEventType type, string eventCode, long timestamp, bool startTimerDisable = false) =>
            FindAllAvailableSkills(type, eventCode, timestamp, startTimerDisable).Any();

        public bool HasSkillForLiveEvent(string eventCode, long timestamp, bool startTimerDisable = false) =>
            HasSkillForEventType(SkillEventType.LiveEvent, eventCode, timestamp, startTimerDisable);

        /// <summary>
        /// Pairs a line of text with the sheet and code of its voice.
        /// </summary>
        public sealed class CardMstMessages(JsonDict data)
        {
            public string CardMessageCd { get; } = data.GetAsString("card_message_cd");
            public string VoiceSheet { get; } = data.GetAsString("voice_sheet");
            public string VoiceCd { get; } = data.GetAsString("voice_cd");
            public string MessageText { get; } = data.GetAsString("message_text");
            public string SituationType { get; } = data.GetAsString("situation_type");
            public string BirthdayCharaCd { get; } = data.GetAsString("birthday_chara_cd");
        }

        public sealed class CardMstShopInfo(JsonDict data)
        {
            public string ShopItemCd { get; } = data.GetAsString("shop_item_cd");
            public string ItemName { get; } = data.GetAsString("item_name");
            public string Description { get; } = data.GetAsString("description");
            public long Visible { get; } = data.GetAsLong("visible");
            public long PointPrice { get; } = data.GetAsLong("point_price");
            public long GoldPrice { get; } = data.GetAsLong("gold_price");
            public long OrderNo { get; } = data.GetAsLong("order_no");
            public long Start { get; } = data.GetAsLong("start");
            public long End { get; } = data.GetAsLong("end");
        }

        /// <summary>One grade, with what it costs to reach it from the one before.</summary>
        public sealed class CardMstEvolutionInfo(JsonDict data)
        {
            public long EvolutionCount { get; } = data.GetAsLong("evolution_count");
            public long Parameter { get; } = data.GetAsLong("parameter");
            public string MaterialItemCd { get; } = data.GetAsString("material_item_cd");
            public long MaterialItemCount { get; } = data.GetAsLong("material_item_count");
        }

        /// <summary>
        /// One story step of the card, with the experience points given for unlocking it and the
        /// codes of what belongs to it.
        /// </summary>
        public sealed class CardMstCardStoryList(JsonDict data)
        {
            public long OrderNo { get; } = data.GetAsLong("order_no");
            public long UnlockExperiencePoint { get; } = data.GetAsLong("unlock_experience_point");
            public string SpecialStoryCd { get; } = data.GetAsString("special_story_cd");
            public string PresentItemCd { get; } = data.GetAsString("present_item_cd");
            public string LetterCd { get; } = data.GetAsString("letter_cd");
        }

        /// <summary>
        /// Links the card to an event for a limited term. What the skill boosts is not here:
        /// CardSkillCd is the key under which CardSkill holds it.
        /// </summary>
        public sealed class CardMstSkillInfo(JsonDict data)
        {
            public string EventCd { get; } = data.GetAsString("event_cd");
            public string CardSkillCd { get; } = data.GetAsString("card_skill_cd");
            public long Start { get; } = data.GetAsLong("start");
            public long End { get; } = data.GetAsLong("end");
            /// <summary>
            /// Converted once at construction, so that queries compare enum values instead of
            /// strings.
            /// </summary>
            public SkillEventType EventType { get; } = GetEventKind(data);

            /// <summary>
            /// An unknown type does not throw but becomes Undefined, so a search for scenario,
            /// collect or live events passes over it. For example, "live" gives LiveEvent. It is
            /// static because a property initializer cannot call an instance method.
            /// </summary>
            public static SkillEventType GetEventKind(JsonDict row) => row.GetAsString("event_type") switch
            {
                "event" => SkillEventType.ScenarioEvent,
                "collect" => SkillEventType.CollectEvent,
                "live" => SkillEventType.LiveEvent,
                _ => SkillEventType.Undefined,
            };

            /// <summary>With <paramref name="startTimerDisable"/>, a skill whose term is yet to begin counts too.</summary>
            public bool IsInAvailableTerm(long timestamp, bool startTimerDisable) =>
                StartEndRangeCheck.Between(startTimerDisable ? long.MinValue : Start, End, timestamp);
        }
    }
}
