namespace App.Event.ScenarioEvent;

/// <summary>The refusal that any request of the scenario event may meet: the event is over.</summary>
public static class ErrorHandler
{
    const string EventPeriodStatus = "3001";

    public static Dictionary<string, RequestWWW.CallBack.OnRecoverbleError> CommonHandler() =>
        new() { [EventPeriodStatus] = ShowEventPeriodErrorModal };

    /// <summary>Sends a batch of the event's actions, with the common handlers.</summary>
    public static ApiBatch Send(ApiBatch batch)
    {
        var handlers = CommonHandler();
        return batch.Recover(handlers.Keys).Then(_ =>
        {
            if (batch.RecoverableError is { } error && handlers.TryGetValue(error.Status, out var handler))
                handler(error);
        });
    }

    public static void ShowEventPeriodErrorModal(WWWRecoverbleError e)
    {
        Log.Info(e.Message);
        UIManager.Instance.ShowEventPeriodErrorModal();
    }
}
