/*
 * Looks up the framework's entries into the game and the names of the link actions, so that a
 * renamed, missing or reshaped one fails here rather than when a player first reaches it.
 */
using System.Reflection;
using App.Common.DynamicSceneChange;
using Halden.SceneManager;

namespace Halden.Tests.Client;

/// <summary>The framework reaches the game only through entries and tables found by type; each must be found as written.</summary>
public sealed class GameEntriesTests : EngineTest
{
    [Fact]
    public void EveryScreenTheFrameworkLeadsToIsMarkedInTheGameWithTheShapeItIsCalledWith()
    {
        var entries = typeof(GameEntries).GetProperties(BindingFlags.Public | BindingFlags.Static);
        // Keeps the loop below from passing on an empty list, for instance if the properties
        // stopped being public or static.
        Assert.NotEmpty(entries);
        // Reading the property performs the lookup. An exception from it arrives wrapped in a
        // TargetInvocationException, so look at the inner one.
        foreach (var entry in entries) Assert.NotNull(entry.GetValue(null));
    }

    [Fact]
    public void AnEntryThatIsMissingOrTakesOtherParametersIsNamedWhenAskedFor()
    {
        // An unknown name and a known name asked for with the wrong delegate type raise different
        // exceptions, and both messages must quote the name.
        Assert.Contains("\"NoSuchScene\"", Assert.Throws<KeyNotFoundException>(() => Entries.Get<Action>("NoSuchScene")).Message);
        Assert.Contains("\"MyPageScene\"", Assert.Throws<InvalidOperationException>(() => Entries.Get<Action<int>>("MyPageScene")).Message);
    }

    /// <summary>
    /// The comparison is exact and sorted, so a new action has to be added here at its alphabetical
    /// place.
    /// </summary>
    [Fact]
    public void EveryLinkActionIsFoundWhereverItIsWritten() => Assert.Equal(
        [
            "any", "barterstamp", "bgm", "browser", "card", "change_partner", "collectevent_bonuslist", "collectevent_mypage",
            "collectevent_ranking", "collection_movie", "collection_savedstory", "combinedsale", "gacha", "itembox",
            "liveevent_bonuslist", "liveevent_mypage", "liveevent_ranking", "minigame", "panelmission", "playstory", "plaza",
            "scenarioevent_bonuslist", "scenarioevent_friend", "scenarioevent_minigame", "scenarioevent_mypage",
            "scenarioevent_ranking", "se", "story", "story_advertise", "takeover", "voice", "webview",
        ],
        ActionRunner.Names.Order());
}
