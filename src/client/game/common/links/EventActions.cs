using App.Event.CollectEvent;
using App.Event.LiveEvent;
using App.Event.ScenarioEvent;

namespace App.Common.DynamicSceneChange;

// The links into an event. Each first reloads the events of its kind and selects the one it names.

public sealed class ScenarioEventMypageAction()
    : EventLinkAction(EventLinks.Scenario(_ => ScenarioEventMypageController.ChangeScene()))
{
    public const string Name = "scenarioevent_mypage";
}

public sealed class ScenarioEventRankingAction()
    : EventLinkAction(EventLinks.Scenario(_ => ScenarioEventRankingController.ChangeSceneAtBanner()))
{
    public const string Name = "scenarioevent_ranking";
}

public sealed class ScenarioEventBonusListAction()
    : EventLinkAction(EventLinks.Scenario(_ => ScenarioEventBonusListController.ChangeScene()))
{
    public const string Name = "scenarioevent_bonuslist";
}

/// <summary>To the mini game once a guest is chosen, to the guest choice before, to the event's page before entry.</summary>
public sealed class ScenarioEventMinigameAction() : EventLinkAction(EventLinks.Scenario(EventLinks.EnterMinigame))
{
    public const string Name = "scenarioevent_minigame";
}

/// <summary>To the guest choice once entered, else to the event's page.</summary>
public sealed class ScenarioEventFriendAction() : EventLinkAction(EventLinks.Scenario(EventLinks.EnterGuestChoice))
{
    public const string Name = "scenarioevent_friend";
}

public sealed class CollectEventMypageAction()
    : EventLinkAction(EventLinks.Collect(_ => CollectEventMypageController.ChangeScene()))
{
    public const string Name = "collectevent_mypage";
}

public sealed class CollectEventRankingAction()
    : EventLinkAction(EventLinks.Collect(_ => CollectEventRankingController.ChangeSceneAtBanner()))
{
    public const string Name = "collectevent_ranking";
}

public sealed class CollectEventBonusListAction()
    : EventLinkAction(EventLinks.Collect(_ => CollectEventBonusListController.ChangeScene()))
{
    public const string Name = "collectevent_bonuslist";
}

public sealed class LiveEventMypageAction() : EventLinkAction(EventLinks.Live(_ => LiveEventSceneMyPageController.ChangeScene()))
{
    public const string Name = "liveevent_mypage";
}

public sealed class LiveEventRankingAction()
    : EventLinkAction(EventLinks.Live(live => LiveEventSceneRankingController.ChangeScene(live.LiveEventCd)))
{
    public const string Name = "liveevent_ranking";
}

public sealed class LiveEventBonusListAction()
    : EventLinkAction(EventLinks.Live(live => LiveEventSceneBonusListController.ChangeScene(live.LiveEventCd)))
{
    public const string Name = "liveevent_bonuslist";
}
