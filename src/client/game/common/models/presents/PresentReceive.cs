/*
 * Carries the result of taking presents as the server gave it: the status and error codes are not
 * interpreted here, and the counts stay a raw dictionary.
 */
namespace App.Common.Models;

/// <summary>How taking presents out of the box went.</summary>
public sealed class PresentReceive(JsonDict data)
{
    public PresentReceive(ApiRequest apiRequest) : this(apiRequest.GetObject(ApiRequest.User.PresentReceive)) { }

    public int Status { get; } = data.GetAsInt("status");
    public IReadOnlyList<string> ErrorCds { get; } = data.GetAsArray<string>("error_cds");
    public JsonDict ReceiveCount { get; } = data.GetAsDictionary("receive_count");
}
