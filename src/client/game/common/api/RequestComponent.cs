namespace App.Common;

/// <summary>A component that runs one request at a time and shows how it went in flags that others poll.</summary>
public abstract class RequestComponent : Component
{
    public bool IsBusy { get; private set; }

    public bool IsSucceeded { get; private set; }

    /// <summary>The recoverable refusal that ended the last request.</summary>
    public WWWRecoverbleError? Error { get; private set; }

    /// <summary>Sends the batch unless one is under way, and gives a wait for the end of whichever runs.</summary>
    protected Wait Send(ApiBatch batch, Action<ApiBatch>? read = null, Action<ApiBatch>? failed = null)
    {
        if (!IsBusy)
        {
            (IsBusy, IsSucceeded, Error) = (true, false, null);
            batch.Then(_ =>
            {
                (IsBusy, IsSucceeded, Error) = (false, IsUsable(batch), batch.RecoverableError);
                if (this.IsAlive())
                    (IsSucceeded ? read : failed)?.Invoke(batch);
            });
        }
        return Wait.While(() => IsBusy);
    }

    /// <summary>Whether an ended batch counts as a success.</summary>
    protected virtual bool IsUsable(ApiBatch batch) => batch.IsSucceeded;
}
