using App.Collection;

namespace Halden.Tests.Client;

/// <summary>While the saved stories' list is built anew, input waits for it.</summary>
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

        Assert.False(Input.Enabled);
        StepUntil(() => Input.Enabled, withinSeconds: 10);
    }
}
