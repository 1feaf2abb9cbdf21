/*
 * Turns links into scene changes for the scenario, collect and live events. ActionRunner finds
 * these classes by the interface they share, picks one by its Name and calls Run on a new
 * instance, so none of them keeps state. Run hands EventLinks.Scenario, Collect or Live the last
 * step, which receives the event, and calls the delegate that comes back with the link's
 * parameters and the calling component. The classes differ only in their name, the kind of event
 * and that last step.
 */
using App.Event.CollectEvent;
using App.Event.LiveEvent;
using App.Event.ScenarioEvent;

namespace App.Common.DynamicSceneChange;

// The links into an event. Each first reloads the events of its kind and selects the one it names.

public sealed class ScenarioEventMypageAction : ActionInterface
{
    /// <summary>
    /// ActionRunner reads this by reflection, so it has to stay a public constant called Name: a
    /// private or readonly field would make the lookup fail. It must also differ from that of every
    /// other action, since a repeated key makes ToDictionary throw, and that table is built again
    /// for each link.
    /// </summary>
    public const string Name = "scenarioevent_mypage";

    /// <summary>
    /// Scenario returns a delegate, and the second pair of brackets runs it. The event is dropped
    /// because this page's ChangeScene is called without one.
    /// </summary>
    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        EventLinks.Scenario(_ => ScenarioEventMypageController.ChangeScene())(parameter.Param, callerObject);
}

public sealed class ScenarioEventRankingAction : ActionInterface
{
    public const string Name = "scenarioevent_ranking";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        EventLinks.Scenario(_ => ScenarioEventRankingController.ChangeSceneAtBanner())(parameter.Param, callerObject);
}

public sealed class ScenarioEventBonusListAction : ActionInterface
{
    public const string Name = "scenarioevent_bonuslist";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        EventLinks.Scenario(_ => ScenarioEventBonusListController.ChangeScene())(parameter.Param, callerObject);
}

/// <summary>To the mini game once a guest is chosen, to the guest choice before, to the event's page before entry.</summary>
public sealed class ScenarioEventMinigameAction : ActionInterface
{
    public const string Name = "scenarioevent_minigame";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        EventLinks.Scenario(EventLinks.EnterMinigame)(parameter.Param, callerObject);
}

/// <summary>To the guest choice once entered, else to the event's page.</summary>
public sealed class ScenarioEventFriendAction : ActionInterface
{
    public const string Name = "scenarioevent_friend";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        EventLinks.Scenario(EventLinks.EnterGuestChoice)(parameter.Param, callerObject);
}

public sealed class CollectEventMypageAction : ActionInterface
{
    public const string Name = "collectevent_mypage";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        EventLinks.Collect(_ => CollectEventMypageController.ChangeScene())(parameter.Param, callerObject);
}

public sealed class CollectEventRankingAction : ActionInterface
{
    public const string Name = "collectevent_ranking";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        EventLinks.Collect(_ => CollectEventRankingController.ChangeSceneAtBanner())(parameter.Param, callerObject);
}

public sealed class CollectEventBonusListAction : ActionInterface
{
    public const string Name = "collectevent_bonuslist";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        EventLinks.Collect(_ => CollectEventBonusListController.ChangeScene())(parameter.Param, callerObject);
}

public sealed class LiveEventMypageAction : ActionInterface
{
    public const string Name = "liveevent_mypage";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        EventLinks.Live(_ => LiveEventSceneMyPageController.ChangeScene())(parameter.Param, callerObject);
}

public sealed class LiveEventRankingAction : ActionInterface
{
    public const string Name = "liveevent_ranking";

    /// <summary>
    /// LiveEventCd is read inside the lambda because the event is at hand only once Live passes it
    /// over; the code is not taken from the link here.
    /// </summary>
    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        EventLinks.Live(live => LiveEventSceneRankingController.ChangeScene(live.LiveEventCd))(parameter.Param, callerObject);
}

public sealed class LiveEventBonusListAction : ActionInterface
{
    public const string Name = "liveevent_bonuslist";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        EventLinks.Live(live => LiveEventSceneBonusListController.ChangeScene(live.LiveEventCd))(parameter.Param, callerObject);
}
