namespace Halden.Server;

/// <summary>How far the player has come in one partner's story.</summary>
public sealed class StoryProgress
{
    public const long MaxLove = 100;

    /// <summary>Love points towards route "a".</summary>
    public long LoveA { get; set; }

    /// <summary>Love points towards route "b".</summary>
    public long LoveB { get; set; }

    /// <summary>"a" or "b"; empty on the common route.</summary>
    public string Route { get; set; } = "";

    public long ClearCount { get; set; }

    /// <summary>The mission that must be cleared before the story goes on; empty when there is none.</summary>
    public string MissionCd { get; set; } = "";

    public string MissionType { get; set; } = "";

    /// <summary>The mini-game points that the player had when the mission opened.</summary>
    public long MissionMinigameBase { get; set; }

    public void AddLove(long a, long b)
    {
        LoveA = Math.Clamp(LoveA + a, 0, MaxLove);
        LoveB = Math.Clamp(LoveB + b, 0, MaxLove);
    }
}
