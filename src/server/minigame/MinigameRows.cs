namespace Halden.Server;

enum MinigameError
{
    NotEnoughStaminaToMinigame = 1114,
    TimezoneError = 1120,
    NotPeriodEventError = 3001,
}

/// <summary>
/// One period of the everyday mini game: its places, what a tap costs, and what each outcome pays. The client draws the
/// outcome from <see cref="ResultInfo"/> and names it; the server pays the row of that name and nothing the client says.
/// </summary>
[MasterRow("minigame", "minigame_cd")]
sealed record MinigameRow(
    string MinigameCd,
    string CharalocationCd,
    MinigameRow.Location[] LocationList,
    MinigameRow.Outcome[] ResultInfo,
    long RequireStamina,
    long StartedAt,
    long EndedAt)
{
    public sealed record Location(string LocationCd, string LocationName, string MapPosition);

    /// <summary>One possible outcome of a tap, by its "status": "good" or "excellent".</summary>
    public sealed record Outcome(
        string Status, long Probability, long AddGold, long AddMinigameP, long AddExperienceP, long AddTension,
        long AddEventParameter = 0);

    public Outcome? OutcomeOf(string status) => ResultInfo.FirstOrDefault(outcome => outcome.Status == status);
}

/// <summary>Where each character stands, by weekday and time of day.</summary>
[MasterRow("minigame_charalocation", "charalocation_cd")]
sealed record CharaLocationRow(string CharalocationCd, CharaLocationRow.Chara[] CharalocationList)
{
    public sealed record Chara(string CharaCd, Place[] LocationInfo);

    public sealed record Place(string DayOfWeek, string TimeType, string LocationCd);

    /// <summary>The character's place at that moment, or empty where he stands nowhere.</summary>
    public string PlaceOf(string charaCd, MinigameClock.Moment moment) =>
        CharalocationList.Where(chara => chara.CharaCd == charaCd)
            .SelectMany(chara => chara.LocationInfo)
            .FirstOrDefault(place => place.DayOfWeek == moment.DayOfWeek && place.TimeType == moment.TimeType)?.LocationCd ?? "";
}

/// <summary>What a character says when the player comes to see him in the mini game.</summary>
[MasterRow("minigame_serif", "chara_cd")]
sealed record MinigameSerifRow(string CharaCd, string Serif, string VoiceSheet = "", string VoiceCd = "");
