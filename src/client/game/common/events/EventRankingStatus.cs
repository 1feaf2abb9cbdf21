using Halden.CommonUI.Manager;

namespace App.Event;

/// <summary>The player's place in the ranking of a scenario or collect event.</summary>
public abstract class EventRankingStatus(JsonDict data, string textKeyPrefix)
{
    public int ranking { get; } = data.GetAsInt("ranking");
    public bool ranking_tally_flg { get; } = data.IsOne("ranking_tally_flg");
    public bool rankin_flg { get; } = data.IsOne("rankin_flg");

    public string DisplayRank() => this switch
    {
        { ranking: >= 1, rankin_flg: true } => LanguageManager.Instance.Format($"{textKeyPrefix}_RANKING_RANK_LABEL", RankText),
        { ranking_tally_flg: true } => LanguageManager.Instance.LocalizeText($"{textKeyPrefix}_RANKING_NOT_CONTAINS_RANKING_LABEL"),
        _ => LanguageManager.Instance.LocalizeText($"{textKeyPrefix}_RANKING_UNCOUNTED_LABEL"),
    };

    protected virtual string RankText => $"{ranking}";
}
