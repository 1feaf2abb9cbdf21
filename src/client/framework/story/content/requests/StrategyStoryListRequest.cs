namespace Halden.Story.Brindle.Apis;

/// <summary>The story list of one character as the collection replays it: his progress whoever the partner is.</summary>
public sealed class StrategyStoryListRequest : StoryList
{
    /// <summary>The character whose story is asked for; set before <see cref="StoryList.Request"/>.</summary>
    public string CharaCd { get; set; } = "";

    protected override JsonDict GetUserStoryListParameter() => new() { ["type"] = "collection", ["chara_cd"] = CharaCd };
}
