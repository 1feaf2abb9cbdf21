/*
 * Sends the completion of a ticket and the query for the user's status as one batch, then merges
 * both answers into a single CompleteTicketResult. Result stays null until Read has run.
 */
using App.StoryScene.TicketComplete.Models;

namespace App.StoryScene.StoryPlay.Apis;

/// <summary>Reports a ticket as read, and fetches what it earned together with the love points that result.</summary>
public sealed class CompleteTicket : RequestComponent
{
    public const string CompleteTicketAction = "story/completeticket";
    public const string UserStatusAction = "user/status";

    public CompleteTicketResult? Result { get; private set; }

    public string? RawResult => Result?.ToJson();

    public Wait Request(string ticketCode) => Send(
        new ApiBatch(CompleteTicketAction, isMaster: false, new() { ["ticket_cd"] = ticketCode }).And(UserStatusAction),
        Read);

    /// <summary>
    /// Judges the batch by the ticket's answer alone; the status is not checked here.
    /// </summary>
    protected override bool IsUsable(ApiBatch batch) => batch.GetData<JsonDict>(CompleteTicketAction) != null;

    void Read(ApiBatch reply)
    {
        // The status totals go in under the injection names, where LovePointA and LovePointB look
        // for them. They are thus saved with the rest of the result.
        var status = reply.GetObject(ApiRequest.User.UserStatus);
        Result = CompleteTicketResult.Create(new JsonDict(reply.GetObject(ApiRequest.User.StoryCompleteTicket))
        {
            [CompleteTicketResult.LovePointAInjectionName] = status.GetAsLong("love_p_a"),
            [CompleteTicketResult.LovePointBInjectionName] = status.GetAsLong("love_p_b"),
        });
    }
}
