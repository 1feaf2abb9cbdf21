namespace Halden.Server;

/// <summary>The player's reading of the scenario event she entered: her route and her place in its chapters.</summary>
public sealed class ScenarioRun
{
    public const int ChoosingRoute = 0;
    public const int Reading = 1;
    public const int InMission = 2;
    public const int BeforeEnding = 3;
    public const int AfterEnding = 4;
    public const string NotBranched = "0";

    public string EventCd { get; set; } = "";

    public string RouteCd { get; set; } = "";

    /// <summary>The chapter being read, from 1.</summary>
    public int Chapter { get; set; } = 1;

    /// <summary>The next ticket's place in the chapter, from 1. Past the last ticket while a route mission waits.</summary>
    public int TicketNo { get; set; } = 1;

    public string RouteType { get; set; } = NotBranched;

    public int Phase { get; set; } = ChoosingRoute;

    /// <summary>The ticket that the player may read now, once it has been asked for.</summary>
    public string ValidTicketCd { get; set; } = "";

    public List<string> ClearedMissions { get; set; } = [];

    /// <summary>Each as route code, a slash and route type.</summary>
    public List<string> ClearedEndings { get; set; } = [];

    /// <summary>Every bonus granted, so that none is granted twice.</summary>
    public List<string> GrantedBonuses { get; set; } = [];

    /// <summary>Granted bonuses that the hub has yet to show.</summary>
    public List<string> UnshownBonuses { get; set; } = [];

    public int Stamina { get; set; } = 100;

    /// <summary>The guest reserved for the mini game, and her leader card as the server knows it.</summary>
    public string GuestCode { get; set; } = "";

    public string GuestCardCd { get; set; } = "";

    public long GuestParameter { get; set; }

    /// <summary>The chapter that the client is told of: until a chapter's first ticket is read, the one before.</summary>
    public string StoryStatus => $"{(TicketNo == 1 ? Chapter - 1 : Chapter)}";

    /// <summary>Forgets the run of an earlier event.</summary>
    public void Begin(string eventCd)
    {
        (EventCd, RouteCd, Phase) = (eventCd, "", ChoosingRoute);
        StartRoute("");
        Phase = ChoosingRoute;
        ClearedMissions.Clear();
        ClearedEndings.Clear();
        GrantedBonuses.Clear();
        UnshownBonuses.Clear();
    }

    public void StartRoute(string routeCd) =>
        (RouteCd, Chapter, TicketNo, RouteType, Phase, ValidTicketCd) = (routeCd, 1, 1, NotBranched, Reading, "");
}
