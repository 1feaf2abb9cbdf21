/*
 * Loads the scene named by each data row and checks that the ScenarioEventScene found in it has
 * taken event "1". The constructor puts the server at home, then the test sets up the event
 * manager and switches to the event, and only then opens the scene, because the frame takes
 * whichever event is active.
 */
using App.Event.ScenarioEvent;
using Halden.Event;

namespace Halden.Tests.Client;

/// <summary>Every scene of the scenario event starts from its scene frame, which knows the event and plays its music.</summary>
public sealed class ScenarioEventSceneFrameTests : ScreenTest
{
    public ScenarioEventSceneFrameTests() => Server.AtHome();

    [Theory]
    [InlineData(ScenarioEventTopController.SceneName)]
    [InlineData(ScenarioEventMypageController.SceneName)]
    [InlineData(ScenarioEventChangePartnerController.SceneName)]
    [InlineData(ScenarioEventBonusListController.SceneName)]
    [InlineData(ScenarioEventRankingController.SceneName)]
    [InlineData(ScenarioEventStoryRootSceneController.SceneName)]
    [InlineData(ScenarioEventSceneSelectGuestController.SceneName)]
    [InlineData(ScenarioEventMissionSceneController.SceneName)]
    [InlineData(LoveItemScene.SceneName)]
    public void EachSceneCarriesTheFrameThatTakesTheActiveEvent(string sceneName)
    {
        var events = EventManager.Instance.ScenarioEventManager;
        Run(EventManager.WaitForRequestDone(events.SetUp(), () => events.SwitchEvent("1")));

        Navigation.LoadScene(sceneName, true);
        // The name shows that the scene change has happened and IsReady that the frame has
        // finished, so SceneMaster is not read too early.
        StepUntil(() => Scenes.Active.Name == sceneName && Scenes.Find<ScenarioEventScene>() is { IsReady: true });

        Assert.Equal("1", Scenes.Find<ScenarioEventScene>()!.SceneMaster?.event_cd);
    }
}
