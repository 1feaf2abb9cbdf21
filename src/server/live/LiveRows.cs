namespace Halden.Server;

/// <summary>What the rules of a live event read of its master row; the client is sent the whole row.</summary>
[MasterRow("live_event", "live_event_cd")]
sealed record LiveEventDetail(
    string LiveEventCd,
    long StartedAt,
    long EndedAt,
    long RankingStartedAt,
    long RankingEndedAt,
    LiveStageRow[] LiveStageList,
    LiveVoltageRule VoltageParameter,
    LivePBonusRow[] LivePBonusList,
    LiveOverflowBonusRow[] LivePOverflowBonusList,
    long LiveOverflowCoefficient = 0)
{
    public bool IsRunning(long now) => GameTime.IsWithin(now, StartedAt, EndedAt);

    public bool IsRankingVisible(long now) => GameTime.IsWithin(now, RankingStartedAt, RankingEndedAt);

    public LiveStageRow Stage(string stageCd) =>
        LiveStageList.FirstOrDefault(stage => stage.LiveStageCd == stageCd) ?? throw new Refusal(CommonError.ParametersError);

    public LiveStageRow? Encore => LiveStageList.FirstOrDefault(stage => !stage.IsNormal);

    /// <summary>
    /// The fixed bonuses above one total and up to another, then the overflow bonuses that repeat, one a coefficient's
    /// worth of points, after the last fixed one. The client lists the same ones from the same rule.
    /// </summary>
    public IEnumerable<(long LiveP, string PresentItemCd, string LetterCd, string SpecialStoryCd)> BonusesCrossed(long from, long to)
    {
        foreach (var bonus in LivePBonusList.Where(bonus => from < bonus.LiveP && bonus.LiveP <= to).OrderBy(bonus => bonus.LiveP))
            yield return (bonus.LiveP, bonus.PresentItemCd, bonus.LetterCd, bonus.SpecialStoryCd);
        if (LiveOverflowCoefficient <= 0 || LivePBonusList.Length == 0 || LivePOverflowBonusList.Length == 0)
            yield break;
        var first = LivePBonusList[^1].LiveP + LiveOverflowCoefficient;
        for (var index = from < first ? 0 : ((from - first) / LiveOverflowCoefficient) + 1;
             first + (index * LiveOverflowCoefficient) <= to;
             index++)
        {
            var overflow = LivePOverflowBonusList[index % LivePOverflowBonusList.Length];
            yield return (first + (index * LiveOverflowCoefficient), overflow.PresentItemCd, "", "");
        }
    }
}

sealed record LiveStageRow(
    string LiveStageCd, string Type, int MaxLevel, int LimitTime, StageLevelRow[] LevelList, float EncoreProbability = 0)
{
    public bool IsNormal => Type == "nml";

    public StageLevelRow Level(int level) =>
        LevelList.FirstOrDefault(row => row.Level == level) ?? throw new Refusal(CommonError.ParametersError);
}

sealed record StageLevelRow(int Level, long RequireVoltage, long GetLiveP);

sealed record LiveVoltageRule(
    LiveRatio Avatar, LiveSpRatio[] SpList, LiveSupportRule SupportMember, LiveCombination[] CombinationList, LiveRatio GuestMember);

sealed record LiveRatio(float Ratio);

sealed record LiveSpRatio(int ConsumingSp, float Ratio);

sealed record LiveSupportRule(int MaxPeople, float Ratio);

sealed record LiveCombination(string Name, string[] CharaCdList, float Ratio);

sealed record LivePBonusRow(long LiveP, string PresentItemCd = "", string LetterCd = "", string SpecialStoryCd = "");

sealed record LiveOverflowBonusRow(string PresentItemCd);

/// <summary>A card skill: what it changes, grade by grade.</summary>
[MasterRow("card_skill", "card_skill_cd")]
sealed record CardSkillRow(string CardSkillCd, CardSkillRow.Change[] SkillParameterInfo)
{
    public sealed record Change(string Type, int EvolutionCount, long ChangeValue);
}

/// <summary>The skills a card has, each in one event for a while.</summary>
[MasterRow("card", "card_cd")]
sealed record CardSkillListRow(string CardCd, CardSkillListRow.Entry[]? SkillList = null)
{
    public sealed record Entry(string CardSkillCd, string EventType, string EventCd, long Start = 0, long End = 0);
}
