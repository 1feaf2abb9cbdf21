namespace App.Common.Apis;

/// <summary>Fetches the player's light status. It succeeds only with data.</summary>
public sealed class UserStatusminRequest : RequestComponent
{
    public const string UserStatusminAction = "user/statusmin";
    const ApiRequest.User Action = ApiRequest.User.UserStatusMin;

    public bool RequestOnStart { get; init; }

    /// <summary>Keeps the previous answer while a new request is under way.</summary>
    public JsonDict? Result { get; private set; }

    public UserStatusMin ResultModel => new(Result ?? []);

    public long Timestamp { get; private set; }

    public IEnumerator Request()
    {
        Timestamp = 0;
        yield return Send(new ApiBatch(Action), reply => (Result, Timestamp) = (reply.GetObject(Action), reply.Timestamp));
    }

    protected override IEnumerator? OnStartRoutine() => RequestOnStart ? Request() : null;

    // An answer without the status is no success: read as one, the screen would show an empty status as the player's.
    protected override bool IsUsable(ApiBatch batch) => batch.GetData<JsonDict>(Action) is not null;
}
