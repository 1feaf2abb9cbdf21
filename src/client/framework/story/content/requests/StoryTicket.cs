/*
 * Loads one ticket and the effect master in a single batch. Request sends it, and IsUsable both
 * converts the answer into Ticket and Effects and judges whether it will do.
 */
using Halden.Story.Brindle.Models.Stories;

namespace Halden.Story.Brindle.Apis;

/// <summary>Fetches a ticket with the effect master. It succeeds only if all of both can be read.</summary>
public sealed class StoryTicket : RequestComponent
{
    public const string MasterTicketAction = "story/ticket";
    public const string MasterEffectAction = "story/effect";

    public Models.Stories.StoryTicket? Ticket { get; private set; }

    public StoryEffect[] Effects { get; private set; } = [];

    public Wait Request(string ticketCode)
    {
        LogTicketCode(ticketCode);
        return Send(
            new ApiBatch(MasterTicketAction, isMaster: true, new() { ["ticket_cd"] = ticketCode }).And(MasterEffectAction));
    }

    protected override bool IsUsable(ApiBatch batch)
    {
        Ticket = Models.Stories.StoryTicket.Create(batch.GetData<JsonDict>(MasterTicketAction)).OrNull();
        // A row that is no object becomes null, for which StoryEffect.Create gives nothing, and
        // one such row discards the whole list.
        var effects = batch.GetData<List<object?>>(MasterEffectAction)?.Select(row => StoryEffect.Create(row as JsonDict))
            .AllOrNothing().OrNull();
        Effects = effects ?? [];
        // Ticket may be set although this is false, so it alone does not show success.
        return Ticket != null && effects != null;
    }

    static void LogTicketCode(string ticketCode) => Log.Info($"Load Ticket [<color=#00aaff>{ticketCode}</color>]");
}
