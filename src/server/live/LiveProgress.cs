namespace Halden.Server;

/// <summary>Where a live stands: none, met in the mini game, an encore waiting, or under way with its clock running.</summary>
public enum InLiveStatus
{
    None = 0,
    BeforeLive = 1,
    BeforeEncore = 2,
    OnStage = 3,
}

/// <summary>The guest card lent for the live in progress. The server looks its strength up itself.</summary>
public sealed record LiveGuest(string FriendSearchCode, string CardCd, int EvolutionCount, long Parameter);

public sealed record LiveHistoryEntry(
    long Timestamp,
    string LiveStageCd,
    int ResultStatus,
    int ClearLevel,
    long BeforeLiveP,
    long AfterLiveP,
    long BeforeLiveStaminaPoint,
    long AfterLiveStaminaPoint);

/// <summary>The player's standing in the live event she entered: points, stage levels and the live in progress.</summary>
public sealed class LiveProgress
{
    public string EventCd { get; set; } = "";

    public long TotalLiveP { get; set; }

    public InLiveStatus InLiveStatus { get; set; }

    /// <summary>Empty while a live was met but no stage chosen yet.</summary>
    public string InLiveStageCd { get; set; } = "";

    /// <summary>When the first live on the stage began; 0 before it.</summary>
    public long LiveStartTime { get; set; }

    /// <summary>The voltage that failed lives have gathered on the stage in progress.</summary>
    public long GatheredVoltage { get; set; }

    public LiveGuest? Guest { get; set; }

    /// <summary>The level the player now plays each stage at; a stage not listed is at level 1.</summary>
    public Dictionary<string, int> StageLevels { get; set; } = [];

    /// <summary>Newest last.</summary>
    public List<LiveHistoryEntry> History { get; set; } = [];

    /// <summary>The mini game's taps since it last met a live.</summary>
    public int TapsSinceLive { get; set; }

    public int LevelOf(string stageCd) => StageLevels.GetValueOrDefault(stageCd, 1);

    /// <summary>Ends the live in progress, with whatever it gathered.</summary>
    public void EndLive()
    {
        (InLiveStatus, InLiveStageCd, LiveStartTime, GatheredVoltage, Guest) = (InLiveStatus.None, "", 0, 0, null);
    }

    public void Begin(string eventCd)
    {
        if (EventCd == eventCd) return;
        EventCd = eventCd;
        TotalLiveP = 0;
        StageLevels = [];
        History = [];
        EndLive();
    }
}
