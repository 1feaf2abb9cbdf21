namespace App.StoryScene;

/// <summary>The modes of the story scene.</summary>
public enum StorySceneId
{
    ChapterSelect,
    PlayStory,
    CompleteTicket,
    PovStoryPlay,
    PovCompleteTicket,
    PremiumStoryPlay,
    PremiumStoryComplete,
}

/// <summary>The component at the root of a mode. Both calls come before it starts.</summary>
public interface IStorySceneController
{
    void SetController(StorySceneController controller);

    /// <summary>A parameter of another mode's type counts as none.</summary>
    void SetSceneParameter(object? argument);
}
