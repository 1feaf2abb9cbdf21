namespace App.Event.LiveEvent.Common.Models;

// The rewards of a live event.
public sealed partial class LiveEventMst
{
    public sealed partial class LiveEvent
    {
        /// <summary>The fixed bonuses above one total of points and up to another, lowest first.</summary>
        public IEnumerable<LivePBonus> FindAllBonuses(long fromEventPoint, long toEventPoint) => LivePBonusList
            .Where(bonus => fromEventPoint < bonus.LiveP && bonus.LiveP <= toEventPoint)
            .OrderBy(bonus => bonus.LiveP);

        public List<LivePFindBonusAdapterBase> FindAllBonusesIncludeOverFlowBonus(long fromEventPoint, long toEventPoint) =>
        [
            .. FindAllBonuses(fromEventPoint, toEventPoint).Select(bonus => new LivePFindBonusAdapter(bonus)),
            .. FindOverflowBonuses(fromEventPoint, toEventPoint),
        ];

        // They begin one step after the last fixed bonus, and go round their list for ever. Counted in 64 bits: in 32, a
        // large total or step would wrap round and list thresholds that were never reached. An empty list has none to give.
        IEnumerable<LivePFindOverflowBonusAdapter> FindOverflowBonuses(long from, long to)
        {
            var step = LiveOverflowCoefficient;
            if (step <= 0 || LivePBonusList is [] || LivePOverflowBonusList is [])
                yield break;
            var first = LivePBonusList[^1].LiveP + step;
            for (var index = from < first ? 0 : (from - first) / step + 1; first + index * step <= to; index++)
                yield return new(LivePOverflowBonusList[(int)(index % LivePOverflowBonusList.Count)], (int)(first + index * step));
        }

        public abstract class Bonus(JsonDict data)
        {
            public string PresentItemCd { get; } = data.GetAsString("present_item_cd");
            public string LetterCd { get; } = data.GetAsString("letter_cd");
            public string SpecialStoryCd { get; } = data.GetAsString("special_story_cd");
            public bool IsPresent => PresentItemCd != "";
            public bool IsLetter => LetterCd != "";
            public bool IsStory => SpecialStoryCd != "";
        }

        /// <summary>A bonus granted at a total of points.</summary>
        public sealed class LivePBonus(JsonDict data) : Bonus(data)
        {
            public int LiveP { get; } = data.GetAsInt("live_p");
        }

        public sealed class LivePOverflowBonus(JsonDict data)
        {
            public string PresentItemCd { get; } = data.GetAsString("present_item_cd");
        }

        public sealed class RankingBonus(JsonDict data) : Bonus(data)
        {
            public int From { get; } = data.GetAsInt("from");
            public int To { get; } = data.GetAsInt("to");
        }
    }
}
