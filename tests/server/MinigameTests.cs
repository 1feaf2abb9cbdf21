/*
 * Taps through the mini game and claims panel missions on a TestServer, checking pay, stamina,
 * refusals and history. LeaderAndPlace finds the first deck's leader and where he stands at the
 * given day and time, and Exec builds the tap from that. Read and Wallet look at the player's
 * state directly, so replies can be checked against what was really stored. MinigameSteps holds
 * the steps as extensions of TestServer, including TapOnce for a single ready-made tap.
 */
using System.Text.Json.Nodes;
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class MinigameTests : IDisposable
{
    // TestServer's clock stands at noon on a Monday in Japan: the afternoon band.
    const string Day = "mon", Band = "daytime";

    readonly TestServer _server = new TestServer().AtHome();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_thousand_taps_pay_exactly_what_their_replies_say_and_stamina_never_goes_below_zero()
    {
        var (card, place) = LeaderAndPlace();
        // The balances are taken before the first tap, so whatever the player already owns does
        // not count as pay.
        long gold = Wallet().Gold, points = Wallet().MinigamePoints, paidGold = 0, paidPoints = 0;
        for (var tap = 0; tap < 1000; tap++)
        {
            // One tap is refused at 4 stamina, as another test here shows. Restoring 100 every 20
            // taps leaves 5 for each, so the thousand taps do not run dry.
            if (tap % 20 == 0) _server.Edit(player => player.Get<Stamina>().Restore(100));
            var reply = _server.User("minigame/exec", Exec(card, place, tap % 5 == 0 ? "excellent" : "good"));
            paidGold += (long)reply["add_gold"]!;
            paidPoints += (long)reply["add_minigame_p"]!;
            Assert.InRange((long)reply["stamina_p"]!, 0, 100);
            // Checked on each tap, so a wrong sum shows at the tap that caused it and not only in
            // the final balance.
            Assert.Equal(gold + paidGold, (long)reply["after_gold"]!);
        }
        Assert.Equal((gold + paidGold, points + paidPoints), (Wallet().Gold, Wallet().MinigamePoints));
        Assert.Equal(1000, Read(player => player.Get<MinigameLedger>().TotalTaps));
    }

    [Fact]
    public void Each_outcome_pays_its_own_row_and_an_unknown_one_pays_nothing()
    {
        var (card, place) = LeaderAndPlace();
        var good = _server.User("minigame/exec", Exec(card, place, "good"));
        var excellent = _server.User("minigame/exec", Exec(card, place, "excellent"));
        Assert.True((long)excellent["add_gold"]! > (long)good["add_gold"]!);
        var before = Wallet().Gold;
        // The time, place and card are all valid here, so 0101 can only come from the unknown
        // outcome.
        Assert.Equal("0101", _server.StatusOf("minigame/exec", Exec(card, place, "perfect")));
        Assert.Equal(before, Wallet().Gold);
    }

    /// <summary>
    /// The first two cases name a wrong day or time band and give 1120. The third has the right
    /// time but a wrong place, and gives 0101.
    /// </summary>
    [Theory]
    [InlineData("tue", Band, "1120")]
    [InlineData(Day, "night", "1120")]
    [InlineData(Day, Band, "0101")]
    public void A_tap_out_of_its_time_or_place_is_refused_and_changes_nothing(string day, string band, string status)
    {
        var (card, place) = LeaderAndPlace();
        // The expected status picks the place: only the 0101 case is sent to one that does not
        // exist, the others keep a valid place so that the time alone is wrong.
        var elsewhere = status == "0101" ? "nowhere" : place;
        var stamina = Read(player => player.Get<Stamina>().Points);
        var exec = new { card_cd = card, day_of_week = day, time_type = band, location_cd = elsewhere, result_status = "good", deck_no = 1 };
        Assert.Equal(status, _server.StatusOf("minigame/exec", exec));
        Assert.Equal(stamina, Read(player => player.Get<Stamina>().Points));
    }

    [Fact]
    public void Too_little_stamina_refuses_the_start_and_the_tap()
    {
        var (card, place) = LeaderAndPlace();
        // 4 is just too little for a tap. Both calls must refuse with 1114 and leave the 4 as it
        // was, not take it down to zero or below.
        _server.Edit(player => player.Get<Stamina>().Points = 4);
        var start = new { deck_no = 1, location_cd = place, day_of_week = Day, time_type = Band };
        Assert.Equal("1114", _server.StatusOf("minigame/start", start));
        Assert.Equal("1114", _server.StatusOf("minigame/exec", Exec(card, place, "good")));
        Assert.Equal(4, Read(player => player.Get<Stamina>().Points));
    }

    // The animals' cards join decks too, and greet her at their places like the men.
    [Fact]
    public void Everyone_who_can_join_a_deck_has_a_word_for_the_cut_in()
    {
        // The pattern catches a missing row, a null line and an empty line alike. The codes are
        // collected in a list, so a failure names the characters concerned.
        var silent = Read(player => player.Master.All<CardRow>().Select(card => card.CharaCd).Distinct()
            .Where(chara => player.Master.Find<MinigameSerifRow>(chara) is not { Serif.Length: > 0 }).ToList());
        Assert.Empty(silent);
    }

    [Fact]
    public void The_history_lists_today_first_even_without_taps()
    {
        // Today has an entry before the first tap, with an empty list in it, so a reader can take
        // the first day without checking for one.
        var days = _server.User("minigame/history").AsArray();
        Assert.Single(days);
        Assert.Empty(days[0]!["histories"]!.AsArray());
        var (card, place) = LeaderAndPlace();
        _server.User("minigame/exec", Exec(card, place, "good"));
        Assert.Equal("good", (string?)_server.User("minigame/history")[0]!["histories"]![0]!["result_status"]);
    }

    [Fact]
    public void A_panel_pays_once_and_the_last_one_pays_the_sheet_too()
    {
        // The panel is not cleared yet, so its present is refused; the step below clears all nine
        // without playing for them.
        Assert.Equal("0101", _server.StatusOf("panelmission/receivepresent", new { panelmission_panel_cd = "1" }));
        _server.Edit(player =>
        {
            foreach (var panel in new[] { "1", "2", "3", "4", "5", "6", "7", "8", "9" }) player.Get<PanelMissions>().Clear("1", panel);
        });
        var gems = Wallet().FreeGems;
        // ToList sends the nine claims here, once and in order. Left lazy, they would be sent
        // again each time the sequence is walked through.
        var flags = Enumerable.Range(1, 9).Select(panel => Claim($"{panel}")).ToList();
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 1], flags);
        // A second claim of the last panel is answered without the all-clear flag. The gems below
        // rise by 400 in all, so it paid neither the panel nor the sheet again.
        Assert.Equal(0, Claim("9"));
        Assert.Equal(gems + 100 + 300, Wallet().FreeGems);
    }

    int Claim(string panel) => (int)_server.User("panelmission/receivepresent", new { panelmission_panel_cd = panel })["all_clear_flg"]!;

    (string Card, string Place) LeaderAndPlace() => _server.LeaderAndPlace(Day, Band);

    static object Exec(string card, string place, string status) => MinigameSteps.Exec(card, place, status, Day, Band);

    /// <summary>
    /// Looks the wallet up anew on each call. To compare later, keep a number from it and not the
    /// Wallet itself, which may change with the player.
    /// </summary>
    Wallet Wallet() => Read(player => player.Get<Wallet>());

    /// <summary>
    /// Edit returns nothing to the caller here, so the result is carried out in a local. This needs
    /// Edit to have run the callback by the time it returns.
    /// </summary>
    T Read<T>(Func<Player, T> read)
    {
        T value = default!;
        _server.Edit(player => value = read(player));
        return value;
    }
}

/// <summary>Plays the mini game through the server, as a client would: the first deck's leader, where he stands now.</summary>
static class MinigameSteps
{
    /// <summary>
    /// Goes from the card in the first slot of the first deck to its character in the card table,
    /// and from there to the location row for this day and band. Single throws if a step finds no
    /// row or more than one, so a gap in the tables shows here and not as a refused tap.
    /// </summary>
    public static (string Card, string Place) LeaderAndPlace(this TestServer server, string day, string band)
    {
        var card = "";
        server.Edit(player => card = player.Get<Decks>().All[0].CardCds[0]);
        var chara = (string)server.Master("card/mst").AsArray().Single(row => (string?)row!["card_cd"] == card)!["chara_cd"]!;
        var table = server.Master("minigame/charalocation").AsArray()[0]!["charalocation_list"]!.AsArray();
        var place = table.Single(entry => (string?)entry!["chara_cd"] == chara)!["location_info"]!.AsArray()
            .Single(info => (string?)info!["day_of_week"] == day && (string?)info!["time_type"] == band)!["location_cd"]!;
        return (card, (string)place!);
    }

    /// <summary>One good tap at noon on TestServer's Monday, with stamina to spare.</summary>
    public static void TapOnce(this TestServer server)
    {
        // Day and band are fixed, so call this only while the server's clock still stands in that
        // band; at another time the tap would be out of its time.
        var (card, place) = server.LeaderAndPlace("mon", "daytime");
        server.Edit(player => player.Get<Stamina>().Restore(100));
        server.User("minigame/exec", Exec(card, place, "good", "mon", "daytime"));
    }

    /// <summary>
    /// The deck is fixed to 1, which fits LeaderAndPlace taking the leader from the first deck.
    /// </summary>
    public static object Exec(string card, string place, string status, string day, string band) =>
        new { card_cd = card, day_of_week = day, time_type = band, location_cd = place, result_status = status, deck_no = 1 };
}
