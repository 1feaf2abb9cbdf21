namespace App.Event.CollectEvent;

/// <summary>Tells the server of one touch or one bulk touch; its state is read as flags while the touch is presented.</summary>
public sealed class RequestItemUseService
{
    public bool IsConnecting { get; private set; }

    public bool IsSucceeded { get; private set; }

    /// <summary>The event's period is over; its notice takes the player away.</summary>
    public bool IsPeriodOver { get; private set; }

    public JsonDict? Result { get; private set; }

    /// <summary><paramref name="useCount"/> counts touches, not collect items.</summary>
    public void Request(string eventCode, int useCount)
    {
        (IsConnecting, IsSucceeded, IsPeriodOver) = (true, false, false);
        var batch = new ApiBatch(ApiRequest.User.CollectItemUse, new JsonDict { ["event_cd"] = eventCode, ["item_count"] = useCount });
        ErrorHandler.Send(batch).Then(done =>
        {
            IsConnecting = false;
            if (done.IsSucceeded)
                (Result, IsSucceeded) = (done.GetObject(ApiRequest.User.CollectItemUse), true);
            else
                IsPeriodOver = done.RecoverableError is not null;
        });
    }
}
