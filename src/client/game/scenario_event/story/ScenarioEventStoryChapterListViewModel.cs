using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using Chapter = App.Event.ScenarioEvent.EventMst.ScenarioEvent.Story.Chapter;

namespace App.Event.ScenarioEvent;

/// <summary>One chapter of the route's list, with what the player has read of it.</summary>
public sealed record ScenarioEventStoryChapterListViewModel(
    EventMst.ScenarioEvent mst,
    Chapter chapter,
    EventUserStatus status,
    StoryList storylist,
    StoryNextticket nextticket,
    Action<Chapter, bool> onClickChapterSelectCallback);
