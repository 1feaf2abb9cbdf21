/*
 * Fetches the mission the story currently stands at and holds the values that the scene's screens
 * share. CurrentMission.Request sends a batch for the player's data and one for master data, then
 * copies the answers into its properties. A caller waits for it to end, then checks both
 * IsSucceeded and Mission, because a good answer can still name no mission. The scene controller
 * then copies the results into MissionSceneContext, from which the screens read them.
 */
using Halden.Missions.Models;

namespace App.MissionScene;

/// <summary>What every screen of the mission scene shares: the mission, the story around it and the player's numbers.</summary>
public sealed class MissionSceneContext : Component
{
    public string CharaCode { get; set; } = "";
    public string ChapterCode { get; set; } = "";
    public string TicketCode { get; set; } = "";
    public string Route { get; set; } = "";
    /// <summary>
    /// Stays null until the scene controller copies it in, which happens before the first screen is
    /// added.
    /// </summary>
    public Mission Mission { get; set; } = null!;
    public int LovePointA { get; set; }
    public int LovePointB { get; set; }
    public int MiniGamePoint { get; set; }
    public int MissionMiniGamePointBase { get; set; }
    public int StaminaPoint { get; set; }
    public int TicketNo { get; set; }

    /// <summary>The packages loaded for the scene, in the order they were asked for.</summary>
    public PackageDataRequest[] Packages { get; set; } = [];

    public CompleteMissionResult? CompleteMissionResult { get; set; }
    public VoiceMst.Voice? Voice { get; set; }
    public VoiceMst.Voice? FailureVoice { get; set; }
    public string FailureMessage { get; set; } = "";
    public JsonDict EventStatus { get; set; } = [];
    public long Timestamp { get; set; }

    /// <summary>The scene's package of that kind, if it was loaded.</summary>
    public Option<M> Find<M>() where M : PackageDataRequest =>
        Packages.OfType<M>().FirstOrDefault() is { } package ? Option.Some(package) : default;
}

/// <summary>Asks the server which mission holds the story up, and where.</summary>
public sealed class CurrentMission : Component
{
    public const string StoryListAction = "story/list";
    public const string StatusMinAction = "user/statusmin";
    public const string EventStatusAction = "user/eventstatus";
    public const string MissionMasterAction = "mission/mst";
    public const string VoiceMasterAction = "voice/mst";

    public bool IsBusy { get; private set; }
    /// <summary>
    /// True once both batches have succeeded, even if the story names no mission or no master row
    /// matches its code; Mission is null in those cases.
    /// </summary>
    public bool IsSucceeded { get; private set; }
    public string CharaCode { get; private set; } = "";
    public string ChapterCode { get; private set; } = "";
    public string TicketCode { get; private set; } = "";
    public string Route { get; private set; } = "";
    public int TicketOrderNo { get; private set; }
    public int LovePointA { get; private set; }
    public int LovePointB { get; private set; }
    public int MiniGamePoint { get; private set; }
    public int MissionMiniGamePointBase { get; private set; }
    public int StaminaPoint { get; private set; }
    public Mission? Mission { get; private set; }
    public JsonDict EventStatusResponse { get; private set; } = [];
    public long Timestamp { get; private set; }
    public VoiceMst VoiceMaster { get; private set; } = new([]);

    /// <summary>
    /// A call made while another is running ends at once, without waiting for that one. A failed
    /// run leaves CharaCode empty and Mission null, but the other values keep what an earlier
    /// success gave them.
    /// </summary>
    public IEnumerator Request()
    {
        if (IsBusy) yield break;
        (CharaCode, Mission, IsBusy, IsSucceeded) = ("", null, true, false);
        var user = new ApiBatch(StoryListAction, isMaster: false).And(StatusMinAction).And(EventStatusAction);
        var master = new ApiBatch(MissionMasterAction, isMaster: true).And(VoiceMasterAction);
        // The && reaches the master batch only after the user batch has completed, so they go out
        // one after the other. A failed user batch counts as completed too.
        yield return Wait.Until(() => user.Send().IsCompleted && master.Send().IsCompleted);
        // Cleared before the success check, so that a failed request can be tried again.
        IsBusy = false;
        if (!user.IsSucceeded || !master.IsSucceeded) yield break;
        IsSucceeded = true;

        var story = user.GetData<JsonDict>(StoryListAction) ?? [];
        var status = user.GetData<JsonDict>(StatusMinAction) ?? [];
        (CharaCode, ChapterCode, TicketCode, Route) =
            (story.GetAsString("chara_cd"), story.GetAsString("chapter_cd"), story.GetAsString("ticket_cd"), story.GetAsString("route"));
        (LovePointA, LovePointB, TicketOrderNo) = (story.GetAsInt("love_p1"), story.GetAsInt("love_p2"), story.GetAsInt("ticket_no"));
        (MiniGamePoint, MissionMiniGamePointBase, StaminaPoint) =
            (status.GetAsInt("minigame_point"), status.GetAsInt("mission_minigame_p_base"), status.GetAsInt("stamina_point"));
        EventStatusResponse = user.GetData<JsonDict>(EventStatusAction) ?? [];
        Timestamp = user.Timestamp;
        VoiceMaster = new VoiceMst(master.GetData<JsonDict>(VoiceMasterAction) ?? []);

        var code = story.GetAsString("mission_cd");
        if (code == "") yield break;
        var missions = master.GetData<JsonDict>(MissionMasterAction) ?? [];
        // The master data maps each kind to a list of rows. With code "m2" and kinds A: [m1] and
        // B: [m2, m3], A finds no row and drops out, and B's m2 row becomes the mission, created
        // with key B. If two kinds held the code, the first one enumerated would win.
        Mission = missions
            .Select(kind => (kind.Key, Row: (kind.Value as IList)?.OfType<JsonDict>().FirstOrDefault(row => row.GetAsString("mission_cd") == code)))
            .Where(kind => kind.Row != null)
            .Select(kind => Mission.Create(kind.Key, kind.Row!))
            .FirstOrDefault();
    }
}
