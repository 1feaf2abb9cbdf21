using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

/// <summary>One route of the progress list, with what the player has read.</summary>
public sealed record StoryProgressListViewModel(
    string route_cd, PackageTextureScenarioevent? packageTextureScenarioevent, EventMst.ScenarioEvent mst, EventUserStatus status, StoryList storylist);
