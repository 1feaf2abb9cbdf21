/*
 * Drives the saved story scene in two ways: one test changes its filter and watches whether input
 * is enabled, the other enters the scene with different character codes and compares how many rows
 * its scroll view holds.
 */
using App.Collection;

namespace Halden.Tests.Client;

/// <summary>While the saved stories' list is built anew, input waits for it; a character asked for narrows it.</summary>
public sealed class SavedStoryListTests : ScreenTest
{
    public SavedStoryListTests() => Server.AtHome();

    [Fact]
    public void RebuildingTheListHoldsInputUntilItIsDone()
    {
        Navigation.LoadScene(CollectionSavedStorySceneController.SceneName, true, null);
        AwaitScreen(CollectionSavedStorySceneController.SceneName);
        var screen = Scenes.Find<CollectionSavedStorySceneController>()!;

        screen.ChangeSavedStoryFilter(null!, 1);

        // Read before any stepping, so input has to be off by the time the filter call returns,
        // not a frame later.
        Assert.False(Input.Enabled);
        StepUntil(() => Input.Enabled, withinSeconds: 10);
    }

    [Fact]
    public void ACharacterAskedForNarrowsTheListEvenWhenNobodyHasThatCode()
    {
        int Listed(string? charaCd)
        {
            Enter(CollectionSavedStorySceneController.SceneName, new CollectionSavedStorySceneController.SceneParam(null, charaCd, 0));
            return Scenes.Find<SavedStoryPageScrollViewController>()!.DataList.Count;
        }

        var everyone = Listed(null);
        Assert.NotEqual(0, everyone);
        // The upper bound shows that at least one row was dropped, the lower one that the filter
        // did not simply empty the list.
        Assert.InRange(Listed("1"), 1, everyone - 1);
        Assert.Equal(0, Listed("no-such-character"));
    }
}
