/*
 * Maps the server's refusal statuses to localized titles and messages. FriendRequestModal uses it
 * twice: RequestErrorCodes tells its batch which statuses to recover, and GetRequestErrorMessage
 * then words the one that came back.
 */
namespace App.Common.FriendRequest;

/// <summary>What to tell the player when an application fails, by the server's status.</summary>
public static class ErrorMessages
{
    /// <summary>
    /// Each row lists the codes that share a text, and SelectMany spreads it into one entry per
    /// code. A code may stand in one row only, as ToDictionary throws on a duplicate key.
    /// </summary>
    static readonly Dictionary<string, (string Title, string Message)> Keys = new[]
    {
        (["0304", "0318"], "NOT_RECOMMAND_TITLE", "FRIEND_WARNING_FRIEND_MAX"),
        (["0312", "0317"], "NOT_RECOMMAND_TITLE", "FRIEND_WARNING_FRIEND_MAX_ME"),
        (["0316"], "NOT_RECOMMAND_TITLE", "FRIEND_WARNING_FRIEND_APPIEL_MAX"),
        (["0315"], "NOT_RECOMMAND_TITLE", "FRIEND_WARNING_FRIEND_APPIEL_MAX_ME"),
        (["0115", "0301", "0632", "0321"], "NOT_RECOMMAND_TITLE", "FRIEND_WARNING_OTHER"),
        (["0208"], "ERROR_TITLE", "FRIEND_WARNING_STRING_OVER"),
        (new[] { "0201", "0202", "0203", "0204", "0205" }, "ERROR_TITLE", "FRIEND_WARNING_NGWORD"),
    }.SelectMany(row => row.Item1.Select(code => (code, row.Item2, row.Item3))).ToDictionary(row => row.code, row => (row.Item2, row.Item3));

    /// <summary>Every status that an application can be refused with and that has its own words.</summary>
    public static IEnumerable<string> RequestErrorCodes => Keys.Keys;

    /// <summary>
    /// An unlisted status is shown raw, so "0999" gives "ERROR: 0999"; a null error leaves nothing
    /// after the colon.
    /// </summary>
    public static MessageInfo GetRequestErrorMessage(WWWRecoverbleError? error) =>
        error != null && Keys.TryGetValue(error.Status, out var keys)
            ? new MessageInfo(keys.Title.Localize(), keys.Message.Localize())
            : new MessageInfo("NOT_RECOMMAND_TITLE".Localize(), $"ERROR: {error?.Status}");

    public sealed record MessageInfo(string Title, string Message);
}
