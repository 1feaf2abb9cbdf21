/*
 * Covers the event managers reached through EventManager.Instance and the status models built from
 * server answers. The tables passed to the base constructor mix terms around the present with
 * small fixed times such as 10 to 20, which the tests query with times of their own. Where a test
 * reads a manager's events, it first runs the loading coroutine to its end.
 */
using App.Common;
using App.Common.Models;
using Halden.Event;
using Halden.Server;

namespace Halden.Tests.Client;

public sealed class EventManagerTests : ApiTest
{
    public EventManagerTests() : base(
        ("event", """
            [{"event_cd":"S","started_at":"now-1d","ended_at":"now+2d"},{"event_cd":"over","started_at":1,"ended_at":2}]
            """),
        ("collect", """
            [{"event_cd":"endless","item_cd":"sand","started_at":1,"ended_at":0},
             {"event_cd":"C","item_cd":"sand","started_at":10,"ended_at":20}]
            """),
        ("live_event", """[{"live_event_cd":"L","started_at":10,"ended_at":0}]""")) => Server.AtHome();

    [Fact]
    public void TheSelectedEventOutlivesASceneAndAReload()
    {
        var events = EventManager.Instance.ScenarioEventManager;
        var status = events.SetUp();
        Assert.True(status.IsBusy);
        // SetUp returns while its request is still running, so the selection is handed over as a
        // callback to run once the request is done.
        Run(EventManager.WaitForRequestDone(status, () => events.SwitchEvent("S")));
        var selected = events.ActiveEvent;
        Assert.Equal("S", selected?.event_cd);

        // Answers a scene name with a bare node, so a scene that exists only in this test can be
        // loaded.
        Scenes.Fallback = name => new Node(name);
        Scenes.Load("Elsewhere");
        Step();
        Run(EventManager.Instance.ScenarioEventManager.Initialize());

        // Asks for the same object, not an equal one: Initialize must not replace the selected
        // event with a rebuilt copy.
        Assert.Same(selected, EventManager.Instance.ScenarioEventManager.ActiveEvent);
        events.SwitchEvent("unknown");
        Assert.Null(events.ActiveEvent);
    }

    [Fact]
    public void AManagerPlacedInASceneIsTheOneAndASecondGoes()
    {
        var placed = Live().Add<EventManager>();
        var copy = Live().Add<EventManager>();
        // The surplus copy need not be gone at once, so a step passes before the two are compared.
        Step();

        Assert.Same(placed, EventManager.Instance);
        Assert.False(copy.IsAlive());
        Assert.True(placed.Node.IsAlive());
    }

    [Fact]
    public void AnEndOfZeroLeavesALiveEventOpenButNotACollectEvent()
    {
        var (collect, live) = (EventManager.Instance.CollectEventManager, EventManager.Instance.LiveEventManager);
        // Entered before Initialize, yet IsEntried is false at the end, so such an entry does not
        // last through initialising.
        live.Entry("L");
        Run(collect.Initialize());
        Run(live.Initialize());

        // Both ends belong to the term: 10 and 20 find C, 9 and 21 find nothing. The event
        // "endless" starts at 1 and would cover all four times if its end of 0 meant open.
        Assert.Equal([null, "C", "C", null], new long[] { 9, 10, 20, 21 }.Select(time => collect.DuringTheEvent(time)?.event_cd));
        Assert.Equal("L", live.GetSessionEvent(long.MaxValue)?.LiveEventCd);
        Assert.False(live.IsEntried("L"));
    }

    [Fact]
    public void TheEventStatusListsWhatRunsAndWhatThePlayerEntered()
    {
        Server.Edit(player => (player.Get<EventEntries>().LiveEventCd, player.Get<EventEntries>().LiveEnteredAt) = ("L", 15));
        var batch = new ApiBatch(ApiRequest.User.UserEventStatus).And(ApiRequest.User.CollectItemInfo);
        StepUntil(() => batch.IsOver);

        var status = new UserEventStatus(batch.GetObject(ApiRequest.User.UserEventStatus));
        // Of the two scenario events "over" ended at 2, so only S is listed. An entry time of -1
        // stands for an event the player has not entered.
        Assert.Equal(("S", -1), (Assert.Single(status.Scenario).EventCd, status.Scenario[0].EntryAt));
        Assert.True(status.GetEntryLiveEvent() is { EntryAt: 15, LiveStaminaP: 5 });
        Assert.Empty(status.Collect);
        Assert.Empty(new CollectItemInfo(batch.GetObject(ApiRequest.User.CollectItemInfo)).AcquisitionList);
    }

    [Fact]
    public void AnAnswerWithoutTheMasterShowsTheNoticeAndIsNeverDone()
    {
        Http.Handler = new ReplyEditor("event/mst", () => null);
        var status = EventManager.Instance.ScenarioEventManager.SetUp();
        StepUntil(() => Shows("-1"));
        // Still busy after the notice, so a caller waiting for this status does not go on without
        // the master data.
        Assert.True(status.IsBusy);
    }
}
