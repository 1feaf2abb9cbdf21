/*
 * Loads the mission table with Request and looks missions up by code with Find. Result is empty
 * until a reply has been read.
 */
using Halden.Missions.Models;

namespace App.StoryScene.Missions;

/// <summary>Fetches the table of story missions.</summary>
public sealed class MissionMaster : RequestComponent
{
    public const string MissionMasterAction = "mission/mst";

    public Mission[] Result { get; private set; } = [];

    public Wait Request() => Send(
        new ApiBatch(MissionMasterAction, isMaster: true),
        reply => Result = Mission.CreateList(reply.GetData<JsonDict>(MissionMasterAction)!));

    /// <summary>
    /// Gives an empty option before the request has succeeded, for a null or empty code and for an
    /// unknown one. If a code occurs twice, the first entry wins.
    /// </summary>
    public Option<Mission> Find(string? missionCode) =>
        IsSucceeded && missionCode is not (null or "") ? Result.FirstOption(mission => mission.Code == missionCode) : default;

    protected override bool IsUsable(ApiBatch batch) => batch.GetData<JsonDict>(MissionMasterAction) != null;
}
