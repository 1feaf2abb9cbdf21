using StorySceneId = App.Collection.CollectionStrategySceneController.StorySceneId;

namespace App.Collection;

/// <summary>A side or premium story to replay, and the page that follows it.</summary>
public sealed record CollectionPovPlaySceneParam(
    string CharaCode, string ChapterCode, string TicketCode, bool IsFirstPlay, StorySceneId CompleteSceneId);

/// <summary>The story that a replay's completion page closes; its present shows only straight after the purchase.</summary>
public sealed record CollectionPovCompleteParam(string CharaCode, string TicketCode, bool IsFirstPlay);
