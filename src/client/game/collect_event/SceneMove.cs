using App.Combinedsale.Controller;
using Halden.Event;

namespace App.Event.CollectEvent;

/// <summary>The way into the collect event from other screens.</summary>
public static class SceneMove
{
    public static void MoveToCombinedsaleScene(CollectMst.CollectEvent mst) =>
        CombinedsaleController.ChangeScene(mst.combinedsale_cd);

    /// <summary>Opens the hub of the event that runs at that time. Input stays blocked unless there is none.</summary>
    public static void MoveToDuringEvent(
        Component callerObject,
        long timestamp,
        Action<CollectMst.CollectEvent>? preChangeScene = null,
        Action? notExistEvent = null)
    {
        UIManager.Instance.InputNG();
        var events = EventManager.Instance.CollectEventManager;
        callerObject.StartRoutine(events.Initialize(() =>
        {
            if (events.DuringTheEvent(timestamp) is { } running)
            {
                events.SwitchEvent(running.event_cd);
                preChangeScene?.Invoke(running);
                CollectEventMypageController.ChangeScene();
            }
            else
            {
                Log.Error("not exist duting the collect event");
                notExistEvent?.Invoke();
                UIManager.Instance.InputOK();
            }
        }));
    }
}
