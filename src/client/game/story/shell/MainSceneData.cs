using Halden.Story.Brindle.Models.Stories;

namespace App.StoryScene.StoryPlay.Models;

/// <summary>What a play mode is to play.</summary>
/// <param name="SceneCode">The scene to resume at; empty to start at the top.</param>
/// <param name="SelectionId">The answer that the server has on record for the ticket's choice.</param>
public sealed record MainSceneData(
    StoryKind StoryKind,
    string CharaCode,
    string ChapterCode,
    string TicketCode,
    Option<string> SceneCode,
    int TicketNoInChapter,
    string Route,
    Option<int> SelectionId,
    bool IsJustPurchased)
{
    /// <summary>The player's current ticket of the main story, from its top.</summary>
    public static MainSceneData At(UserStoryList story) => new(
        StoryKind.Normal, story.chara_cd, story.chapter_cd, story.ticket_cd, SceneCode: default,
        story.ticket_no, story.route, SelectionId: default, IsJustPurchased: false);
}
