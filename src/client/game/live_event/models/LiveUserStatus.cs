/*
 * Keeps a player's state in a live event as read from the server: stamina, points, ranking, stage
 * levels, the live in progress and its guest. An empty dictionary for the live or the guest
 * becomes null, and the Get methods replace that null with a starting value so that callers need
 * not test for it. Stamina is the one value that can be changed after construction.
 */
namespace App.Event.LiveEvent.Common.Models;

/// <summary>Where a live stands. Any value but <see cref="None"/> lets the player into the live scene.</summary>
public enum InLiveStatus { None, BeforeLive, BeforeEncore, OnStage }

/// <summary>The player's standing in one live event, from "live/user/status".</summary>
public sealed class LiveUserStatus(JsonDict data)
{
    public const int MaxLiveStaminaPoint = 5;

    public bool EntryFlg { get; } = data.GetAsInt("entry_flg") != 0;
    /// <summary>
    /// Starts from the reply and is later overwritten through UpdateLiveStaminaP, which stores the
    /// value as given, without holding it to MaxLiveStaminaPoint.
    /// </summary>
    public int LiveStaminaP { get; private set; } = data.GetAsInt("live_stamina_point");
    public int LiveStaminaBaseAt { get; } = data.GetAsInt("live_stamina_base_at");
    public int LiveStaminaInterval { get; } = data.GetAsInt("live_stamina_interval");
    public int TotalLiveP { get; } = data.GetAsInt("total_live_p");
    /// <summary>
    /// The cast relies on the enum's order: 0 is None, 1 BeforeLive, 2 BeforeEncore, 3 OnStage.
    /// Reordering the members would change what a reply means. A number outside the enum is kept,
    /// and then counts as in a live but not on stage.
    /// </summary>
    public InLiveStatus InLiveStatus { get; } = (InLiveStatus)data.GetAsInt("in_live_status");
    public InLiveStageInfo? InLiveStage { get; } = InLiveStageInfo.Create(data.GetAsDictionary("in_live_stage"));
    public IReadOnlyList<StageInfo> LiveStages { get; } = data.GetRows("live_stages", row => new StageInfo(row));
    public FriendInfo? FriendInfo { get; } = FriendInfo.Create(data.GetAsDictionary("friend_info"));
    public bool RankingTallyFlg { get; } = data.GetAsInt("ranking_tally_flg") != 0;
    public int Ranking { get; } = data.GetAsInt("ranking");
    public bool RankinFlg { get; } = data.GetAsInt("rankin_flg") != 0;

    public bool IsInLive => InLiveStatus != InLiveStatus.None;
    public bool IsOnStage => InLiveStatus == InLiveStatus.OnStage;
    public bool DidSelectGuest => FriendInfo != null;
    public bool IsLiveStaminaFull => LiveStaminaP == MaxLiveStaminaPoint;

    /// <summary>Whether a rank can be shown: the ranking is tallied and the player is in it.</summary>
    public bool IsRanked => RankingTallyFlg && RankinFlg;

    public StageInfo? FindStage(string liveStageCode) => LiveStages.FirstOrDefault(stage => stage.LiveStageCd == liveStageCode);

    /// <summary>
    /// A stage missing from LiveStages counts as level 1.
    /// </summary>
    public int GetStageLevel(string stageCode) => FindStage(stageCode)?.CurrentLevel ?? 1;

    /// <summary>
    /// The live in progress is returned only if it is on the stage asked for. For another stage, or
    /// with no live, a new info at level 1 without a guest is made; it is not stored in
    /// InLiveStage.
    /// </summary>
    public InLiveStageInfo GetInLiveStageInfo(string liveStageCode) =>
        InLiveStage is { } stage && stage.LiveStageCd == liveStageCode ? stage : InLiveStageInfo.Create(liveStageCode, "");

    /// <summary>
    /// Voltage belongs to the stage being played: with 500 gathered on one stage, asking for
    /// another gives 0.
    /// </summary>
    public long GetCurrentVoltage(string liveStageCode) =>
        InLiveStage is { } stage && stage.LiveStageCd == liveStageCode ? stage.TotalLiveVoltage : 0;

    public FriendInfo GetFriendInfo() => FriendInfo ?? FriendInfo.Empty;

    public void UpdateLiveStaminaP(int value) => LiveStaminaP = value;

    public sealed class InLiveStageInfo
    {
        InLiveStageInfo(JsonDict data)
        {
            LiveStageCd = data.GetAsString("live_stage_cd");
            LiveStartTime = data.GetAsLong("live_start_time");
            CurrentLevel = data.GetAsInt("current_level");
            TotalLiveVoltage = data.GetAsInt("total_live_voltage");
            FriendSearchCd = data.GetAsString("friend_search_cd");
        }

        /// <summary>
        /// LiveStartTime and TotalLiveVoltage are left at 0, as nothing has been played yet.
        /// </summary>
        InLiveStageInfo(string liveStageCode, string guest) =>
            (LiveStageCd, CurrentLevel, FriendSearchCd) = (liveStageCode, 1, guest);

        public string LiveStageCd { get; }
        public long LiveStartTime { get; }
        public int CurrentLevel { get; }
        public int TotalLiveVoltage { get; }
        public string FriendSearchCd { get; }

        /// <summary>
        /// Null stands for no live in progress, which the lookups above test for.
        /// </summary>
        public static InLiveStageInfo? Create(JsonDict data) => data.Count == 0 ? null : new InLiveStageInfo(data);

        public static InLiveStageInfo Create(string liveStageCode, string guest) => new(liveStageCode, guest);
    }

    public sealed class StageInfo(JsonDict data)
    {
        public string LiveStageCd { get; } = data.GetAsString("live_stage_cd");
        public int CurrentLevel { get; } = data.GetAsInt("current_level");
    }
}

/// <summary>The guest card lent to the live in progress.</summary>
public sealed class FriendInfo
{
    public FriendInfo() { }

    public FriendInfo(JsonDict data)
    {
        FriendSearchCode = data.GetAsString("friend_search_code");
        CardCd = data.GetAsString("card_cd");
        Parameter = data.GetAsLong("parameter");
    }

    public string FriendSearchCode { get; } = "";
    public string CardCd { get; } = "";
    public long Parameter { get; }

    /// <summary>
    /// Builds a new object on each read, so compare with IsEmpty and not by reference.
    /// </summary>
    public static FriendInfo Empty => new();

    public bool IsEmpty => string.IsNullOrEmpty(FriendSearchCode);

    /// <summary>
    /// A null or empty dictionary means no guest was chosen, and DidSelectGuest rests on this null.
    /// </summary>
    public static FriendInfo? Create(JsonDict? data) => data is null or { Count: 0 } ? null : new FriendInfo(data);
}
