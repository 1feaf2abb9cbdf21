using App.Common;
using App.Event.ScenarioEvent;
using Halden.Event;

namespace Halden.Tests.Client;

/// <summary>The bonus list's first page: the event's sample avatars, on the backdrop the lists dim.</summary>
public sealed class ScenarioEventBonusListTests : ScreenTest
{
    public ScenarioEventBonusListTests()
    {
        // An event of the same period as the sample one, with no pictures of its own.
        Server.Controls.AddRows("event", """[{"event_cd": "bare", "title": "bare", "started_at": "now-1d", "ended_at": "now+2d"}]""");
        Server.AtHome();
    }

    CardSlideShowView Open(string eventCd)
    {
        var events = EventManager.Instance.ScenarioEventManager;
        Run(EventManager.WaitForRequestDone(events.SetUp(), () => events.SwitchEvent(eventCd)));
        Enter(ScenarioEventBonusListController.SceneName);
        return Scenes.Find<CardSlideShowView>()!;
    }

    [Theory]
    [InlineData("1", 3)]
    [InlineData("bare", 0)]
    public void TheSlideShowHasTheEventsSampleAvatarsAndShowsNothingWithout(string eventCd, int pictures)
    {
        var show = Open(eventCd);
        Assert.Equal(pictures, show.TextureList.Count);
        Assert.Equal(pictures > 0, show.BackCardImage.Enabled);
        Assert.Null(Scenes.Find("ListBackdrop"));

        Tap("クリア報酬");
        StepUntil(() => Scenes.Find("ListBackdrop") != null);
    }
}
