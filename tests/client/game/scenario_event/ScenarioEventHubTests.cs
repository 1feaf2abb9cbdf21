/*
 * Opens the scenario event's hub for a player without an entry and checks where she ends up. The
 * constructor puts her at home and SwitchToSample makes event \"1\" current, which must happen
 * before the hub is loaded. While the event runs, the hub hands over to the top screen; once it
 * has ended, the hub stays and its ways onward are closed or absent.
 */
using App.Event.ScenarioEvent;
using Halden.CommonUI;
using Halden.Event;

namespace Halden.Tests.Client;

/// <summary>The scenario event's hub, for a player who has not entered the sample event.</summary>
public sealed class ScenarioEventHubTests : ScreenTest
{
    const string Hub = ScenarioEventMypageController.SceneName;

    public ScenarioEventHubTests() => Server.AtHome();

    void SwitchToSample()
    {
        var events = EventManager.Instance.ScenarioEventManager;
        Run(EventManager.WaitForRequestDone(events.SetUp(), () => events.SwitchEvent("1")));
    }

    [Fact]
    public void WhileTheEventRunsSheIsSentToItsTop()
    {
        SwitchToSample();
        Navigation.LoadScene(Hub, true);
        AwaitHandOver(ScenarioEventTopController.SceneName);
    }

    [Fact]
    public void AnEndedEventSheNeverEnteredShowsItsHubWithNothingToGoOnWith()
    {
        // The event ended an hour ago while its ranking runs two more days. The row is added
        // before the switch so that the event is set up as ended.
        Server.Controls.AddRows("event_schedule", """[{ "event_cd": "1", "ended_at": "now-1h", "ranking_ended_at": "now+2d" }]""");
        SwitchToSample();
        Enter(Hub);

        Assert.EndsWith("に終了しました", Scenes.Find("Period")!.Get<Label>()!.Text, StringComparison.Ordinal);
        Assert.Equal(Color.FromBytes(255, 238, 145), Scenes.Find("Period")!.Get<Label>()!.Color);
        Assert.False(Scenes.Find("StoryButton")!.Get<CommonButton>()!.Interactable);
        Assert.False(Scenes.Find("Minigame")!.Get<CommonButton>()!.Interactable);
        Assert.Null(Scenes.Find("NextBonus"));
        Assert.Null(Scenes.Find("Speech"));
        // Without an entry the hub must not even ask for the story list or the special item.
        Assert.DoesNotContain(Batches, batch => batch.Contains("event/story/list") || batch.Contains("event/bonus/specialitem"));
    }
}
