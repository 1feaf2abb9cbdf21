using Halden.Missions.Models;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Services.UserChapterStatuses;

namespace Halden.Story.Brindle.Apis;

/// <summary>Fetches all that a chapter list shows. The results are valid once it has succeeded.</summary>
public abstract class AbstractStoryListRequest : Component
{
    /// <summary>The server's time at the last answer.</summary>
    public long Timestamp { get; protected set; }

    public bool IsBusy { get; protected set; }
    public bool IsSucceeded { get; protected set; }
    public UserStoryList UserStoryList { get; protected set; } = null!;
    public StoryChapter[] StoryChapters { get; protected set; } = [];
    public string CharacterName { get; protected set; } = "";
    public string CharacterFullName { get; protected set; } = "";
    public Dictionary<string, App.CollectionScene.Models.Letter> Letters { get; protected set; } = [];

    /// <summary>Starts unless it is busy, and gives a wait for the end.</summary>
    public abstract Wait Request();

    /// <summary>The rows of a chapter list, from the last answer.</summary>
    public UserChapterStatus[] CreateChapterStatuses(IEnumerable<Mission> missions, bool isCollection) =>
        CreateUserChapterStatusListService.CreateList(StoryChapters, UserStoryList, new(Letters), missions, isCollection);
}
