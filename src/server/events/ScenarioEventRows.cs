namespace Halden.Server;

enum ScenarioEventError
{
    NotPeriodEventError = 3001,
    EventEntryError = 3002,
    EventRouteError = 3003,
    EventStoryError = 3004,
    EventMissionError = 3005,
    EventParameterShortError = 3006,
    EventGuestError = 3007,
}

/// <summary>A scenario event, with the parts of it that the server's rules need.</summary>
[MasterRow("event", "event_cd")]
sealed record ScenarioEventRow(
    string EventCd,
    long StartedAt,
    long EndedAt,
    long RankingStartedAt = 0,
    long RankingEndedAt = 0,
    ScenarioEventRow.Chara[]? EventChara = null,
    ScenarioEventRow.Route[]? StoryList = null,
    ScenarioEventRow.Bonus[]? BonusList = null,
    ScenarioEventRow.LoveMission[]? EventParameterMission = null,
    ScenarioEventRow.RouteMission[]? EventRouteMission = null,
    ScenarioEventRow.Fever[]? FeverList = null,
    int EpilogFlg = 0,
    ScenarioEventRow.Epilog? EventEpilog = null)
{
    public sealed record Chara(string CharaCd = "", string EventCharaCd = "", string EventRouteCd = "");

    public sealed record Route(string EventCharaCd = "", string EventRouteCd = "", Chapter[]? ChapterList = null)
    {
        public Chapter[] Chapters => ChapterList ?? [];
    }

    public sealed record Chapter(int StoryNum = 0, string RouteType = "", string ChapterCd = "", Mission[]? Mission = null)
    {
        public Mission[] Missions => Mission ?? [];
    }

    public sealed record Mission(string MissionType = "", string MissionCd = "", int OrderNo = 0);

    public sealed record Bonus(
        string EventBonusCd = "", string BonusType = "", string EventCharaCd = "", Present[]? PresentList = null, LetterRef[]? LetterList = null)
    {
        public Present[] Presents => PresentList ?? [];
        public string[] Letters => [.. (LetterList ?? []).Select(letter => letter.LetterCd)];
    }

    public sealed record LetterRef(string LetterCd = "");

    public sealed record Present(string PresentCd = "");

    public sealed record LoveMission(string MissionCd = "", long CompTerms = 0);

    public sealed record RouteMission(string MissionCd = "", long RouteAParameter = 0, long RouteBParameter = 0);

    public sealed record Fever(string EventFeverCd = "", double FeverGrantParameter = 1, long FeverStartedAt = 0, long FeverEndedAt = 0);

    /// <summary>The stories told after the event, one a partner, open to whoever reached one of his endings.</summary>
    public sealed record Epilog(long StartedAt = 0, long EndedAt = 0, EpilogChara[]? CharaList = null)
    {
        public EpilogChara[] Charas => CharaList ?? [];
    }

    public sealed record EpilogChara(string EpilogItemCd = "", string CharaCd = "", string EventCharaCd = "", string TicketCd = "");

    public Chara[] Charas => EventChara ?? [];

    public Route? FindRoute(string routeCd) => (StoryList ?? []).FirstOrDefault(route => route.EventRouteCd == routeCd);

    public IEnumerable<Bonus> BonusesOfType(string type) => (BonusList ?? []).Where(bonus => bonus.BonusType == type);

    public Fever? FeverAt(long now) => (FeverList ?? []).FirstOrDefault(fever => GameTime.IsWithin(now, fever.FeverStartedAt, fever.FeverEndedAt));
}

/// <summary>
/// Moves a scenario event's end, for an operator who closes it early. A driver adds such a row to see an event end; the
/// event master then tells clients the new end.
/// </summary>
[MasterRow("event_schedule", "event_cd")]
sealed record ScenarioScheduleRow(string EventCd, long EndedAt, long RankingEndedAt = 0);
