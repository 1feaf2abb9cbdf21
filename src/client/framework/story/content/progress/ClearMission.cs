namespace Halden.Story.Brindle.Models.Stories;

/// <summary>A route that the player has read to its end.</summary>
public sealed record ClearChara(string chara_cd, string route);

/// <summary>A mission that the player has cleared, and in which way.</summary>
public sealed record ClearMission(string mission_cd, string type, string clear_type)
{
    public const string ClearTypePremium = "p";
    public const string ClearTypeNormal = "n";

    public bool IsClearPremium => clear_type == ClearTypePremium;

    public bool IsClearNormal => clear_type == ClearTypeNormal;

    public static Option<ClearMission[]> Create(Option<JsonDict[]> rows) =>
        rows.FlatMap(all => all.Select(CreateOne).AllOrNothing());

    public static Option<ClearMission> CreateOne(JsonDict row) => row.HasTexts("mission_cd", "type")
        ? Option.Some(new ClearMission(row.GetAsString("mission_cd"), row.GetAsString("type"), row.GetAsString("clear_type")))
        : default;
}

/// <summary>Where the player stands with a mission. One made without values does not exist.</summary>
public sealed record UserMissionStatus(string MissionCode, bool IsActive, bool IsCompleted, string ClearType)
{
    public UserMissionStatus() : this("", false, false, "") => IsExist = false;

    public bool IsExist { get; } = true;
}

public sealed record UserStory(int Id);
