/*
 * Turns the server's live event master into read-only objects and answers questions about them:
 * which event has a code or is in session, which stage has a code, whether the ranking is showing.
 * Constructing the master constructs its events, and each event in turn its stages, bonuses,
 * portals and voltage weights from nested rows. Lists keep the order GetRows gives them, and
 * several lookups depend on it. Callers pass the timestamp in, as nothing here reads a clock.
 */
namespace App.Event.LiveEvent.Common.Models;

/// <summary>Every live event that the server knows.</summary>
public sealed partial class LiveEventMst(JsonDict data)
{
    public IReadOnlyList<LiveEvent> LiveEvents { get; } = data.GetRows("live_event_list", row => new LiveEvent(row));

    /// <summary>
    /// Parses the whole master on each call, so keep the event found instead of calling this every
    /// frame. Null when no event has the code.
    /// </summary>
    public static LiveEvent? Find(JsonDict master, string eventCode) => new LiveEventMst(master).FindEvent(eventCode);

    /// <summary>
    /// If two sessions overlap, the event listed first wins; null when none is running.
    /// </summary>
    public LiveEvent? GetActiveEvent(long timestamp) => LiveEvents.FirstOrDefault(live => live.IsInSession(timestamp));

    public LiveEvent? FindEvent(string code) => LiveEvents.FirstOrDefault(live => live.LiveEventCd == code);

    public sealed partial class LiveEvent(JsonDict data)
    {
        public string LiveEventCd { get; } = data.GetAsString("live_event_cd");
        public string Title { get; } = data.GetAsString("title");
        public string CombinedsaleCd { get; } = data.GetAsString("combinedsale_cd");
        public string MusicCd { get; } = data.GetAsString("music_cd");
        public string BgmMusicCd { get; } = data.GetAsString("bgm_music_cd");
        public string SpecialStoryCd { get; } = data.GetAsString("special_story_cd");
        public long StartedAt { get; } = data.GetAsLong("started_at");
        public long EndedAt { get; } = data.GetAsLong("ended_at");
        public long RankingStartedAt { get; } = data.GetAsLong("ranking_started_at");
        public long RankingEndedAt { get; } = data.GetAsLong("ranking_ended_at");

        /// <summary>The points between two repeating bonuses; 0 or less turns them off.</summary>
        public long LiveOverflowCoefficient { get; } = data.GetAsLong("live_overflow_coefficient");
        public IReadOnlyList<LiveStage> LiveStageList { get; } = data.GetRows("live_stage_list", row => new LiveStage(row));
        /// <summary>
        /// Must ascend by points: FindOverflowBonuses takes the last entry as the end of the fixed
        /// bonuses, and FindNextLivePBonusByLiveP takes the first entry above a total. Only
        /// FindAllBonuses sorts for itself.
        /// </summary>
        public IReadOnlyList<LivePBonus> LivePBonusList { get; } = data.GetRows("live_p_bonus_list", row => new LivePBonus(row));
        /// <summary>
        /// Used in turn, one entry a step past the last fixed bonus. With that bonus at 1000, a
        /// step of 500 and two entries, 1500 gives the first, 2000 the second and 2500 the first
        /// again.
        /// </summary>
        public IReadOnlyList<LivePOverflowBonus> LivePOverflowBonusList { get; } =
            data.GetRows("live_p_overflow_bonus_list", row => new LivePOverflowBonus(row));
        /// <summary>
        /// FindRankingBonusByRanking takes the first range that holds the rank, so where ranges
        /// overlap the order decides.
        /// </summary>
        public IReadOnlyList<RankingBonus> RankingBonusList { get; } =
            data.GetRows("ranking_bonus_list", row => new RankingBonus(row));
        public IReadOnlyList<Portal> PortalList { get; } = data.GetRows("portal_list", row => new Portal(row));
        public VoltageParameterInfo VoltageParameter { get; } = new(data.GetAsDictionary("voltage_parameter"));
        public LiveResultInfo LiveResult { get; } = new(data.GetAsDictionary("live_result"));
        public LiveEncoreInfo EncoreInfo { get; } = new(data.GetAsDictionary("encore_info"));

        public bool IsInSession(long timestamp) => StartEndRangeCheck.Between(StartedAt, EndedAt, timestamp);

        /// <summary>
        /// Same answer as IsInSession; a change to the session rule reaches both.
        /// </summary>
        public bool IsActive(long timestamp) => IsInSession(timestamp);

        /// <summary>
        /// The ranking has its own period, so it can be visible while the event is not in session,
        /// and the other way round.
        /// </summary>
        public bool IsRankingVisible(long timestamp) => StartEndRangeCheck.Between(RankingStartedAt, RankingEndedAt, timestamp);

        public LiveStage? FindStage(string liveStageCode) => LiveStageList.FirstOrDefault(it => it.LiveStageCd == liveStageCode);

        /// <summary>
        /// Filters by the stage's type, leaving out encore stages and any other type. The query is
        /// lazy and runs again at each enumeration.
        /// </summary>
        public IEnumerable<LiveStage> FindNormaLiveStages() => LiveStageList.Where(stage => stage.IsNormal);

        public sealed class LiveResultInfo(JsonDict data)
        {
            public IReadOnlyList<Chara> CharaList { get; } = data.GetRows("chara_list", row => new Chara(row));

            public sealed class Chara(JsonDict data)
            {
                public string CharaCd { get; } = data.GetAsString("chara_cd");
                public string SuccessVoiceCd { get; } = data.GetAsString("success_voice_cd");
                public string FailureVoiceCd { get; } = data.GetAsString("failure_voice_cd");
            }
        }

        /// <summary>What the hub's character says, by the points reached.</summary>
        public sealed class Portal(JsonDict data)
        {
            public string LivePortalCd { get; } = data.GetAsString("live_portal_cd");
            public IReadOnlyList<Progress> ProgressList { get; } = data.GetRows("progress_list", row => new Progress(row));

            public sealed class Progress(JsonDict data)
            {
                public string Type { get; } = data.GetAsString("type");
                public string CharaCd { get; } = data.GetAsString("chara_cd");
                public string CardCd { get; } = data.GetAsString("card_cd");
                public string VoiceCd { get; } = data.GetAsString("voice_cd");
                public string Serif { get; } = data.GetAsString("serif");
                public int LivePFrom { get; } = data.GetAsInt("live_p_from");
                public int LivePTo { get; } = data.GetAsInt("live_p_to");
                /// <summary>
                /// Any type other than this exact, case-sensitive text counts as not in a live.
                /// </summary>
                public bool IsInLive => Type == "in_live";
            }
        }

        public sealed class LiveEncoreInfo(JsonDict data)
        {
            public string TitleImg { get; } = data.GetAsString("title_img");
        }
    }
}
