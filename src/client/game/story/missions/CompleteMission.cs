/*
 * Sends the request that completes a mission and keeps the parsed answer in Result, which is null
 * until a usable reply has come.
 */
using Halden.Missions.Models;

namespace App.StoryScene.Missions;

/// <summary>Asks the server to clear the story's current mission.</summary>
public sealed class CompleteMission : RequestComponent
{
    public const string CompleteMissionAction = "story/completemission";

    public CompleteMissionResult? Result { get; private set; }

    public Wait Request(JsonDict parameter) => Send(
        new ApiBatch(CompleteMissionAction, isMaster: false, parameter),
        reply => Result = CompleteMissionResult.Create(reply.GetData<JsonDict>(CompleteMissionAction)!));

    /// <summary>
    /// The reply handler reads the same entry without a null check, so a batch that lacks it has to
    /// be turned down here.
    /// </summary>
    protected override bool IsUsable(ApiBatch batch) => batch.GetData<JsonDict>(CompleteMissionAction) != null;
}
