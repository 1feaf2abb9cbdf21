namespace Halden.HTTPCommunication.Error;

/// <summary>The server's reason for refusing a batch. A body that does not give one leaves every field empty.</summary>
public sealed partial class WWWRecoverbleError
{
    public WWWRecoverbleError(HttpCall exchange)
    {
        var header = Json.DeserializeObject(exchange.Text)?.GetAsDictionary("header") ?? [];
        Status = header.GetAsString("status");
        Name = header.GetAsString("error_name");
        Message = header.GetAsString("error_msg");
        Timestamp = header.GetAsLong("timestamp");
    }

    /// <summary>One of <see cref="Statuses"/>.</summary>
    public string Status { get; }

    public string Name { get; }

    public string Message { get; }

    public long Timestamp { get; }
}
