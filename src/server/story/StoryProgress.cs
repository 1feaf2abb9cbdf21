using System.Text.Json;

namespace Halden.Server;

/// <summary>How far one ticket has come. It stays <c>Read</c> only at a mission and at the end of the story.</summary>
public enum TicketStage { Unpaid, Paid, Read }

/// <summary>A mission that has been cleared; an avatar mission in its normal ("n") or its premium ("p") way.</summary>
public sealed record ClearedMission(string MissionCd, string Type, string ClearType = "");

/// <summary>How far the player has come in one partner's story.</summary>
public sealed class StoryProgress
{
    public const long MaxLove = 100;
    public const int NoSelection = -1;

    /// <summary>The ticket that the player is at; empty before the first one has been touched.</summary>
    public string TicketCd { get; set; } = "";

    public TicketStage Stage { get; set; }

    /// <summary>The answer given in this ticket. Its love points count when the ticket is completed.</summary>
    public int SelectionId { get; set; } = NoSelection;

    /// <summary>Love points towards route "a".</summary>
    public long LoveA { get; set; }

    /// <summary>Love points towards route "b".</summary>
    public long LoveB { get; set; }

    /// <summary>"a" or "b"; empty on the common route.</summary>
    public string Route { get; set; } = "";

    /// <summary>The mission that is open; empty when there is none.</summary>
    public string MissionCd { get; set; } = "";

    public string MissionType { get; set; } = "";

    /// <summary>The mini-game points that the player had when the mission opened.</summary>
    public long MissionMinigameBase { get; set; }

    public List<ClearedMission> ClearedMissions { get; set; } = [];

    /// <summary>What each ticket of this reading was answered with when it was completed, by its code.</summary>
    public Dictionary<string, JsonElement> Results { get; set; } = [];

    public long ClearCount { get; set; }

    public HashSet<string> ClearedRoutes { get; set; } = [];

    public HashSet<string> ClearedChapters { get; set; } = [];

    /// <summary>An ending has been read. There is nothing more until the story is started over.</summary>
    public bool IsEnded => Stage == TicketStage.Read && MissionCd == "";

    public void AddLove(long a, long b)
    {
        LoveA = Math.Clamp(LoveA + a, 0, MaxLove);
        LoveB = Math.Clamp(LoveB + b, 0, MaxLove);
    }

    /// <summary>Goes back to the first ticket. What has been cleared stays cleared.</summary>
    public void Restart()
    {
        MoveTo("");
        (LoveA, LoveB, Route) = (0, 0, "");
        Results.Clear();
    }

    internal void MoveTo(string ticketCd) =>
        (TicketCd, Stage, SelectionId, MissionCd, MissionType) = (ticketCd, TicketStage.Unpaid, NoSelection, "", "");
}
