/*
 * Describes the missions between story episodes and builds them from the master, which groups rows
 * by kind. CreateList goes through the kinds, CreateKind through the rows of one, and Create turns
 * a row into a Mission whose condition matches its type. CompleteMissionResult uses the same text
 * conversions.
 */
namespace Halden.Missions.Models;

/// <summary>A task that stands between two episodes of a partner's story.</summary>
public sealed record Mission(
    MissionType Type,
    string Code,
    long StartAt,
    long EndAt,
    IMissionCondition? Condition,
    string FailureVoiceCd,
    string FailureMessageText)
{
    /// <summary>
    /// Read in both directions, so each type should stand here once. Keys match by exact case.
    /// </summary>
    static readonly Dictionary<string, MissionType> Kinds = new()
    {
        ["route"] = MissionType.RouteSelect,
        ["avatar"] = MissionType.Avatar,
        ["parameter"] = MissionType.Parameter,
        ["letterannouncement"] = MissionType.LetterAnnouncement,
    };

    /// <summary>
    /// A null or unknown kind falls back to Avatar and raises no error.
    /// </summary>
    public static MissionType TypeFromString(string? kind) => Kinds.GetValueOrDefault(kind ?? "", MissionType.Avatar);

    /// <summary>
    /// The scenario event types have no entry above, so they give an empty text: the default pair
    /// that FirstOrDefault returns has a null key.
    /// </summary>
    public static string StringFromType(MissionType type) => Kinds.FirstOrDefault(kind => kind.Value == type).Key ?? "";

    public static MissionClearType ClearTypeFromString(string? clearType) => clearType switch
    {
        "p" => MissionClearType.Premium,
        "n" => MissionClearType.Normal,
        _ => MissionClearType.None,
    };

    /// <summary>Every mission of the master, which lists them kind by kind.</summary>
    public static Mission[] CreateList(JsonDict response) => [.. response.SelectMany(kind => CreateKind(kind.Key, kind.Value))];

    /// <summary>
    /// A value that is not a list yields no missions, and list elements that are not objects are
    /// skipped.
    /// </summary>
    public static IEnumerable<Mission> CreateKind(string kind, object? value) =>
        value is IList rows ? rows.OfType<JsonDict>().Select(row => Create(kind, row)) : [];

    public static Mission Create(string kind, JsonDict master) => new(
        TypeFromString(kind),
        master.GetAsString("mission_cd"),
        master.GetAsLong("start"),
        master.GetAsLong("end"),
        CreateCondition(TypeFromString(kind), master.GetAsDictionary("conditions")),
        master.GetAsString("failure_voice_cd"),
        master.GetAsString("failure_message_text"));

    /// <summary>
    /// The type decides which keys are read from the conditions. Types that come from
    /// TypeFromString always meet one of the four cases; null is left for others, such as
    /// RouteSelectInScenarioEvent.
    /// </summary>
    public static IMissionCondition? CreateCondition(MissionType type, JsonDict condition) => type switch
    {
        MissionType.RouteSelect => RouteSelectCondition.Create(condition),
        MissionType.Avatar => AvatarCondition.Create(condition),
        MissionType.Parameter => ParameterCondition.Create(condition),
        MissionType.LetterAnnouncement => LetterCondition.Create(condition),
        _ => null,
    };

    /// <summary>Unlike other periods, a mission's includes neither of its ends.</summary>
    public bool IsAvailable(long unixTimestamp) => StartAt < unixTimestamp && (EndAt == 0 || unixTimestamp < EndAt);
}
