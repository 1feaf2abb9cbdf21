/*
 * Sends the purchase of one story, paid with a key or, if useGem is set, with gems; the caller
 * decides which, and Timestamp is taken from the reply.
 */
namespace Halden.Story.Brindle.Apis;

/// <summary>Buys a point-of-view story.</summary>
public sealed class UnlockPovStory : RequestComponent
{
    public const string UnlockItem = "key";

    public long Timestamp { get; private set; }

    public Wait Request(string ticketCode, bool useGem)
    {
        var parameters =
            new JsonDict { ["ticket_cd"] = ticketCode, ["pay_type"] = useGem ? StoryValidate.PaidCurrency : UnlockItem };
        return Send(new ApiBatch("story/unlockspecial", isMaster: false, parameters), reply => Timestamp = reply.Timestamp);
    }
}
