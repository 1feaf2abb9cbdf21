namespace Halden.Story.Brindle.Apis;

/// <summary>Has the server allow a story to be played, and take its price.</summary>
public class StoryValidate : RequestComponent
{
    public const string PaidCurrency = "gem";

    // No ticket, too few gems, and progress that differs from the server's.
    static readonly string[] RecoverableCodes = ["0108", "1412", "0601"];

    public long Timestamp { get; private set; }

    /// <summary>The server refused, and it is for the caller to show <see cref="ErrorMessage"/>.</summary>
    public bool IsRecoverable => Error != null;

    public string ErrorMessage => Error?.Message ?? "";

    public Wait ValidateNormal(string ticketCode, bool useGem) =>
        Validate("story/validmain", new() { ["ticket_cd"] = ticketCode, ["pay_type"] = useGem ? PaidCurrency : GetPayType() });

    public Wait ValidateSpeical(string ticketCode) => Validate("story/validspecial", new() { ["ticket_cd"] = ticketCode });

    protected virtual string GetPayType() => "ticket";

    Wait Validate(string action, JsonDict parameters) =>
        Send(new ApiBatch(action, isMaster: false, parameters).Recover(RecoverableCodes), reply => Timestamp = reply.Timestamp);
}
