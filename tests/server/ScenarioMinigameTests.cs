/*
 * Checks the mini game played inside a scenario event: what a tap pays and costs, what a reserved
 * guest adds, and when a tap is refused. The constructor enters the event and chooses a route,
 * because a player who has not entered is turned away. Most tests build a request with Exec, send
 * it to event/minigame/exec, and compare the reply with the points and stamina the server holds
 * afterwards. Guest reserves a helper on the server, so it affects the taps that come after it.
 */
using System.Text.Json.Nodes;
using Halden.Server;

namespace Halden.Tests.Server;

/// <summary>The sample scenario event's mini game, at its one place, where the whole deck plays for event points.</summary>
public sealed class ScenarioMinigameTests : IDisposable
{
    const string Event = "1";

    // TestServer's clock stands at noon on a Monday in Japan: the afternoon band.
    const string Day = "mon", Band = "daytime";

    readonly TestServer _server = new TestServer().AtHome();

    public ScenarioMinigameTests()
    {
        _server.User("event/user/entry", new { event_cd = Event });
        _server.User("event/chara/change", new { event_cd = Event, event_route_cd = "105" });
    }

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Takes the first card of the first deck, which is the deck that Exec names with deck_no 1.
    /// </summary>
    string Leader() => (string)_server.User("deck/get")["deck_list"]![0]!["card_list"]![0]!["card_cd"]!;

    /// <summary>
    /// The default day matches the test clock; tests override the day, status or event to provoke a
    /// refusal or reach another event.
    /// </summary>
    object Exec(string card, string status, string day = Day, string eventCd = Event) =>
        new { event_cd = eventCd, card_cd = card, day_of_week = day, time_type = Band, result_status = status, deck_no = 1 };

    long EventPoints() => (long)_server.User("event/user/status", new { event_cd = Event })["event_p"]!;

    /// <summary>
    /// Reserves the first guest offered and returns the share she should add to a tap: a hundredth
    /// of her card's listed parameter, rounded down, so 12,345 would give 123. The 999999 sent
    /// along must not count, or the taps would pay more than this share.
    /// </summary>
    long Guest(string eventCd = Event)
    {
        var guest = _server.User("event/friend/list", new { event_cd = eventCd })["friend_list"]![0]!;
        var card = guest["leader_card_info"]!;
        _server.User("event/friend/reserve", new
        {
            event_cd = eventCd, friend_search_code = (string)guest["friend_search_code"]!, card_cd = (string)card["card_cd"]!, parameter = 999999,
        });
        return (long)card["parameter"]! / 100;
    }

    [Fact]
    public void A_tap_pays_the_outcomes_event_points_and_the_guests_share_of_her_own_card_and_the_history_keeps_them()
    {
        var start = _server.User("event/minigame/start", new { event_cd = Event, deck_no = 1, day_of_week = Day, time_type = Band });
        Assert.Equal(5, (int)start["require_stamina"]!);
        Assert.Equal([20, 50], start["result_info"]!.AsArray().Select(row => (int)row!["add_event_parameter"]!));

        var card = Leader();
        // No guest is reserved yet, so this tap pays the bare 20 and shows a friend share of 0.
        var alone = _server.User("event/minigame/exec", Exec(card, "good"));
        Assert.Equal((20, 20, 0), ((long)alone["add_event_parameter"]!, (long)alone["after_event_parameter"]!, (long)alone["friend_add_parameter"]!));

        var share = Guest();
        // With a share of zero the sums below would hold even if guests were ignored.
        Assert.True(share > 0);
        var helped = _server.User("event/minigame/exec", Exec(card, "excellent"));
        Assert.Equal((50 + share, share), ((long)helped["add_event_parameter"]!, (long)helped["friend_add_parameter"]!));
        // The first tap paid 20 and the second 50 plus the share, so the total is 70 plus the
        // share. Two taps at 5 stamina each leave 90.
        Assert.Equal(70 + share, EventPoints());
        Assert.Equal(90, (long)helped["stamina_p"]!);

        var taps = _server.User("event/minigame/history", new { event_cd = Event })[0]!["histories"]!.AsArray();
        // The history lists the newest tap first, with the guest's share included. The ordinary
        // mini game keeps a separate history, which stays empty.
        Assert.Equal([50 + share, 20], taps.Select(tap => (long)tap!["add_event_parameter"]!));
        Assert.Empty(_server.User("minigame/history").AsArray()[0]!["histories"]!.AsArray());
    }

    [Fact]
    public void A_fever_multiplies_every_point_of_a_tap_the_guests_too()
    {
        // A short event of its own, in a x3 fever now.
        _server.Controls.AddRows("event", """
            [{ "event_cd": "9", "started_at": "now-1d", "ended_at": "now+1d",
               "fever_list": [{ "event_fever_cd": "f9", "fever_grant_parameter": 3, "fever_started_at": "now-1d", "fever_ended_at": "now+1d" }] }]
            """);
        _server.Controls.AddRows("event_minigame", """
            [{ "minigame_cd": "evt_9", "event_cd": "9", "location_cd": "street", "location_name": "", "started_at": "now-1d",
               "ended_at": "now+1d", "require_stamina": 5, "result_info": [{ "status": "good", "probability": 1, "add_gold": 0,
               "add_minigame_p": 0, "add_event_parameter": 20, "add_experience_p": 0, "add_tension": 0 }] }]
            """);
        // The constructor entered event 1 only, so event 9 needs its own entry, made after its
        // rows exist.
        _server.User("event/user/entry", new { event_cd = "9" });
        var share = Guest("9");
        var reply = _server.User("event/minigame/exec", Exec(Leader(), "good", eventCd: "9"));
        // The fever triples both parts: 3 x 20 = 60 from the tap and three times the share. The
        // share reported for the friend is the tripled one.
        Assert.Equal((60 + (3 * share), 3 * share), ((long)reply["add_event_parameter"]!, (long)reply["friend_add_parameter"]!));
    }

    /// <summary>
    /// Tuesday is not the day on the server's clock and gives 1120. The status perfect names no
    /// outcome of this game, unlike good and excellent, and gives 0101.
    /// </summary>
    [Theory]
    [InlineData("tue", "good", "1120")]
    [InlineData(Day, "perfect", "0101")]
    public void A_refused_tap_changes_nothing(string day, string status, string refusal)
    {
        // Read before the refused tap, so that the comparison shows neither points nor stamina
        // moved.
        var stamina = Stamina();
        Assert.Equal(refusal, _server.StatusOf("event/minigame/exec", Exec(Leader(), status, day)));
        Assert.Equal((0, stamina), (EventPoints(), Stamina()));
    }

    [Fact]
    public void Too_little_stamina_pays_no_event_points()
    {
        // One below the 5 that a tap requires.
        _server.Edit(player => player.Get<Stamina>().Points = 4);
        Assert.Equal("1114", _server.StatusOf("event/minigame/exec", Exec(Leader(), "good")));
        Assert.Equal(0, EventPoints());
    }

    [Fact]
    public void After_the_events_end_the_game_refuses_with_3001_and_a_player_who_never_entered_is_refused()
    {
        var card = Leader();
        // Ends the event an hour back while its ranking runs on for two days. In that gap start
        // and exec are refused with 3001, but the history can still be read.
        _server.Controls.AddRows("event_schedule", """[{ "event_cd": "1", "ended_at": "now-1h", "ranking_ended_at": "now+2d" }]""");
        Assert.Equal("3001", _server.StatusOf("event/minigame/start", new { event_cd = Event, deck_no = 1, day_of_week = Day, time_type = Band }));
        Assert.Equal("3001", _server.StatusOf("event/minigame/exec", Exec(card, "good")));
        Assert.Single(_server.User("event/minigame/history", new { event_cd = Event }).AsArray());

        // A second server gives a player without the constructor's entry; the refusal is then
        // 3002, distinct from the 3001 of an ended event.
        using var stranger = new TestServer().AtHome();
        Assert.Equal("3002", stranger.StatusOf("event/minigame/start", new { event_cd = Event, deck_no = 1, day_of_week = Day, time_type = Band }));
    }

    /// <summary>
    /// Copies the value out through a captured local, which relies on Edit running the callback
    /// before it returns. Inside Get&lt;Stamina&gt; the name means the type, although this method
    /// shares it.
    /// </summary>
    long Stamina()
    {
        long points = 0;
        _server.Edit(player => points = player.Get<Stamina>().Points);
        return points;
    }
}
