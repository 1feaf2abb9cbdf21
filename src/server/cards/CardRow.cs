namespace Halden.Server;

enum CardError
{
    NotHaveCard = 1801,
    CardMstError = 1804,
    NotContaintsSameChara = 1805,
}

/// <summary>A kind of card: whose it is, its grades and its stories.</summary>
[MasterRow("card", "card_cd")]
sealed record CardRow(
    string CardCd,
    string CharaCd,
    CardRow.Grade[] EvolutionInfo,
    CardRow.Story[] CardStoryList,
    long InitialExperiencePoint = 0,
    long ExperiencePointMax = 0)
{
    public Grade? GradeAt(int evolutionCount) => EvolutionInfo.FirstOrDefault(grade => grade.EvolutionCount == evolutionCount);

    /// <summary>One grade, with what it costs to reach it from the one before.</summary>
    public sealed record Grade(int EvolutionCount, long Parameter, string MaterialItemCd = "", long MaterialItemCount = 0);

    public sealed record Story(string SpecialStoryCd, long UnlockExperiencePoint);
}
