namespace App.Event;

/// <summary>The player's place in the ranking of a scenario or collect event.</summary>
public abstract class EventRankingStatus(JsonDict data, string textKeyPrefix)
{
    public int ranking { get; } = data.GetAsInt("ranking");
    public bool ranking_tally_flg { get; } = data.IsOne("ranking_tally_flg");
    public bool rankin_flg { get; } = data.IsOne("rankin_flg");

    public string DisplayRank() => this switch
    {
        { ranking: >= 1, rankin_flg: true } => $"{textKeyPrefix}_RANKING_RANK_LABEL".Localize(RankText),
        { ranking_tally_flg: true } => $"{textKeyPrefix}_RANKING_NOT_CONTAINS_RANKING_LABEL".Localize(),
        _ => $"{textKeyPrefix}_RANKING_UNCOUNTED_LABEL".Localize(),
    };

    /// <summary>What the rank label is filled with: the bare rank, for the label's own format.</summary>
    protected virtual object RankText => ranking;
}
