namespace Halden.Missions.Models;

/// <summary>What must be met to clear a mission; each kind of mission has its own.</summary>
public interface IMissionCondition;

/// <summary>The love points that open each route.</summary>
public sealed record RouteSelectCondition(long RequiredAParameter, long RequiredBParameter) : IMissionCondition
{
    public static RouteSelectCondition Create(JsonDict data) => new(data.GetAsLong("a_parameter"), data.GetAsLong("b_parameter"));
}

/// <summary>The two avatar items, either of which clears the mission.</summary>
public sealed record AvatarCondition(string NormalItemCode, string PremiumItemCode) : IMissionCondition
{
    public static AvatarCondition Create(JsonDict data) =>
        new(data.GetAsString("normal_item_cd"), data.GetAsString("premiere_item_cd"));
}

/// <summary>The mini-game points to reach, and the reward.</summary>
public sealed record ParameterCondition(int RequiredParameter, string PresentItemCode) : IMissionCondition
{
    public static ParameterCondition Create(JsonDict data) =>
        new(data.GetAsInt("parameter"), data.GetAsString("present_item_cd"));
}

/// <summary>The letter that comes once the love points add up.</summary>
public sealed record LetterCondition(string LetterCode, long RequiredTotalParameter) : IMissionCondition
{
    public static LetterCondition Create(JsonDict data) => new(data.GetAsString("letter_cd"), data.GetAsLong("parameter"));
}
