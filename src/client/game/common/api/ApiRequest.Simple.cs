/*
 * Sends user or master actions in a batch of their own and hands the outcome to a callback. Each
 * overload returns a routine, and nothing is sent until that runs. When a batch never ends because
 * the player is sent back to the title, the callback stays uncalled.
 */
namespace App.Common;

// One-off requests, which leave the component's own results alone and may run beside its request.
public sealed partial class ApiRequest
{
    public static IEnumerator SimpleRequest(
        Dictionary<User, JsonDict> actions,
        Action<bool, Dictionary<User, object?>?, WWWRecoverbleError?>? callback,
        IEnumerable<string>? errorCodes = null) =>
        SimpleRequest(actions, (succeeded, data, _, error) => callback?.Invoke(succeeded, data, error), errorCodes);

    /// <summary>Also reports the server's time, taken from the refusal if there was one.</summary>
    public static IEnumerator SimpleRequest(
        Dictionary<User, JsonDict> actions,
        Action<bool, Dictionary<User, object?>?, long, WWWRecoverbleError?>? callback,
        IEnumerable<string>? errorCodes = null)
    {
        // Recover has to come before Send, which copies the codes into the request's callbacks;
        // codes added later would have no effect. Null codes count as none.
        var batch = Gather(actions.Keys, actions).Recover(errorCodes).Send();
        yield return batch;
        // On success each requested action has an entry, with null where the answer lacks its
        // data; on failure there is no dictionary.
        var data = batch.IsSucceeded ? actions.Keys.ToDictionary(action => action, batch.GetData<object>) : null;
        // A refused batch has no Response, so its own Timestamp would be 0; the refusal's time is
        // therefore tried first.
        callback?.Invoke(batch.IsSucceeded, data, batch.RecoverableError?.Timestamp ?? batch.Timestamp, batch.RecoverableError);
    }

    public IEnumerator SimpleRequest(
        User action, JsonDict? parameters, Action<bool, Response?>? callback, IEnumerable<string>? errorCodes = null) =>
        Report(new ApiBatch(action, parameters).Recover(errorCodes), callback);

    public IEnumerator SimpleRequest(
        Master action, JsonDict? parameters, Action<bool, Response?>? callback, IEnumerable<string>? errorCodes = null) =>
        Report(new ApiBatch(action, parameters).Recover(errorCodes), callback);

    /// <summary>Hands a refusal to the callback instead of raising the component's event.</summary>
    public IEnumerator SimpleRequest(
        User action,
        JsonDict? parameters,
        Action<bool, object?, WWWRecoverbleError?>? callback,
        IEnumerable<string>? errorCodes = null)
    {
        var batch = new ApiBatch(action, parameters).Recover(errorCodes).Send();
        yield return batch;
        callback?.Invoke(batch.IsSucceeded, batch.GetData<object>(action), batch.RecoverableError);
    }

    IEnumerator Report(ApiBatch batch, Action<bool, Response?>? callback)
    {
        yield return batch.Send();
        // Runs before RaiseError, so the caller has its outcome before the component's event can
        // be raised.
        callback?.Invoke(batch.IsSucceeded, batch.Response);
        RaiseError(batch);
    }
}
