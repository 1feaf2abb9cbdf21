using App.Event.CollectEvent;
using App.Event.LiveEvent;
using App.Event.LiveEvent.Common.Models;
using App.Event.ScenarioEvent;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using App.Minigame;
using Halden.Event;

namespace App.Common.DynamicSceneChange;

/// <summary>
/// What the links into an event share: each reloads the events of its kind and selects the one it names before it goes on.
/// </summary>
static class EventLinks
{
    public static LinkAction Scenario(Action<EventMst.ScenarioEvent> open) =>
        AfterSetUp(events => events.ScenarioEventManager, open);

    public static LinkAction Collect(Action<CollectMst.CollectEvent> open) =>
        AfterSetUp(events => events.CollectEventManager, open);

    public static LinkAction Live(Action<LiveEventMst.LiveEvent> open) => AfterSetUp(events => events.LiveEventManager, open);

    public static void EnterMinigame(EventMst.ScenarioEvent scenario) => WhenEntered(scenario, status =>
    {
        if (status.DidSelectGuest) MinigameTopSceneController.ChangeScene(MinigameType.Event);
        else ScenarioEventSceneSelectGuestController.ChangeScene();
    });

    public static void EnterGuestChoice(EventMst.ScenarioEvent scenario) =>
        WhenEntered(scenario, _ => ScenarioEventSceneSelectGuestController.ChangeScene());

    static void WhenEntered(EventMst.ScenarioEvent scenario, Action<EventUserStatus> entered) =>
        Utility.EntryCheck(scenario, entered, yet: _ => ScenarioEventMypageController.ChangeScene());

    static LinkAction AfterSetUp<TEvent>(Func<EventManager, EventManagerBase<TEvent>> managerOf, Action<TEvent> open)
        where TEvent : class => (link, caller) =>
    {
        UIManager.Instance.InputNG();
        var manager = managerOf(EventManager.Instance);
        caller.StartRoutine(EventManager.WaitForRequestDone(manager.SetUp(), () =>
        {
            manager.SwitchEvent(link.GetAsString("code"));
            // A code that no running event has selects none; the event's screens cannot be built without one, so the
            // player is told the event is over instead of being left under a closed curtain with input blocked.
            if (manager.ActiveEvent is { } selected) open(selected);
            else UIManager.Instance.ShowEventPeriodErrorModal();
        }));
    };
}

/// <summary>Follows a link into an event, given the link's parameters and the component that waits.</summary>
public delegate void LinkAction(JsonDict link, Component caller);

/// <summary>A link into an event, which first selects the event it names (see <see cref="EventLinks"/>).</summary>
public abstract class EventLinkAction(LinkAction link) : ActionInterface
{
    public void Run(ActionRunner.Parameter parameter, Component callerObject) => link(parameter.Param, callerObject);
}
