namespace App.Event.CollectEvent;

/// <summary>The refusal that any request of the collect event may meet: the event is over.</summary>
public static class ErrorHandler
{
    const string EventPeriodStatus = "3101";

    public static Dictionary<string, RequestWWW.CallBack.OnRecoverbleError> CommonHandler() =>
        new() { [EventPeriodStatus] = ShowEventPeriodErrorModal };

    public static void ShowEventPeriodErrorModal(WWWRecoverbleError e)
    {
        Log.Info(e.Message);
        UIManager.Instance.ShowEventPeriodErrorModal();
    }
}
