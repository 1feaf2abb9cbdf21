/*
 * Exercises decks, grade-ups, the home screen card and card stories for a player who has been
 * given a known set of cards by WithHand. The expected values rest on that hand, for example on
 * 4011 being held and 5071 not. Tests set up special cases by editing the player, send the
 * request, and read the result back by a second request or edit, so a refusal must also leave the
 * state as it was.
 */
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class CardTests : IDisposable
{
    const string DawnSand = "nml_012_001";

    readonly TestServer _server = new TestServer().AtHome().WithHand();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void NewAccountHasFourLedDecksOfWhichOneIsTheFavourite()
    {
        var decks = _server.User("deck/get")["deck_list"]!.AsArray();

        Assert.Equal([1, 2, 3, 4], decks.Select(deck => (int)deck!["deck_no"]!));
        Assert.Equal([1, 0, 0, 0], decks.Select(deck => (int)deck!["main_deck_flg"]!));
        Assert.Equal(3560 + 3520 + 1980 + 2020, (int)decks[0]!["deck_p"]!);
        // Deck 4 has only its leader; the three empty places come back as empty codes.
        Assert.Equal("4011,,,", DeckCards(4));
    }

    [Fact]
    public void TheHandsFavouriteDeckIsTheBandThatTheLiveEventNames()
    {
        string[] band = [], lineUp = [];
        // The edit gives access to the player's master data, so the band and the deck are copied
        // out here and compared afterwards.
        _server.Edit(player =>
        {
            var live = player.Master.All<LiveEventDetail>().Single();
            band = live.VoltageParameter.CombinationList.Single(combination => combination.Name == "夜光虫").CharaCdList;
            var favourite = player.Get<Decks>().Numbered(player.Get<Decks>().MainNo);
            // Empty places are dropped first, since they name no card that could be looked up.
            lineUp = [.. favourite.CardCds.Where(card => card != "").Select(card => player.Master.Find<CardRow>(card)!.CharaCd)];
        });

        // Both sides are sorted because only the members matter, not their places.
        Assert.Equal(band.Order(), lineUp.Order());
    }

    /// <summary>
    /// A card already in the deck changes places with the one it moves to, and moving into a free
    /// place leaves a gap behind. 2021 may replace 4021 but not join it, hence 1805 at position 4.
    /// The first place may not become empty, whether by clearing it or by moving 4011 to the free
    /// place. Position 5 does not exist.
    /// </summary>
    [Theory]
    [InlineData(4, "2041", "200", "4011,4021,3031,2041")]
    [InlineData(2, "", "200", "4011,,3031,")]
    [InlineData(2, "2021", "200", "4011,2021,3031,")]
    [InlineData(2, "4011", "200", "4021,4011,3031,")]
    [InlineData(4, "4021", "200", "4011,,3031,4021")]
    [InlineData(4, "2021", "1805", "4011,4021,3031,")]
    [InlineData(4, "5071", "1801", "4011,4021,3031,")]
    [InlineData(1, "", "0101", "4011,4021,3031,")]
    [InlineData(4, "4011", "0101", "4011,4021,3031,")]
    [InlineData(5, "2031", "0101", "4011,4021,3031,")]
    public void DeckTakesOnlyChangesThatKeepItsRules(int position, string card, string status, string cards)
    {
        // Three members and a free place, so that moving into an empty place can be tried.
        _server.Edit(player => player.Get<Decks>().Numbered(1).CardCds[3] = "");
        Assert.Equal(status, _server.StatusOf("deck/save", new { deck_no = 1, position, card_cd = card }));
        Assert.Equal(cards, DeckCards(1));
    }

    /// <summary>
    /// The number is caught although its first digits are full-width. The three 0203 cases are an
    /// emoji, a noncharacter and a variation selector. A lone full-width space counts as blank, and
    /// the last name is too long with eleven characters.
    /// </summary>
    [Theory]
    [InlineData("夜光虫♪", "200")]
    [InlineData("a@b.jp", "0201")]
    [InlineData("０９０-1234-5678", "0202")]
    [InlineData("すき😀", "0203")]
    [InlineData("夜\uFFFF光", "0203")]
    [InlineData("よる\uFE00", "0203")]
    [InlineData("運営です", "0204")]
    [InlineData("　", "0207")]
    [InlineData("あいうえおかきくけこさ", "0208")]
    public void DeckNameIsStoredUnlessItBreaksARule(string name, string status)
    {
        Assert.Equal(status, _server.StatusOf("deck/savename", new { deck_no = 2, name }));
        // Index 1 is deck 2. Its name starts empty, so a refused name must leave it so.
        Assert.Equal(status == "200" ? name : "", (string)_server.User("deck/get")["deck_list"]![1]!["deck_name"]!);
    }

    /// <summary>
    /// Going from grade 2 to 3 costs 3 sand, so 2 are too few. At grade 3 even 9 do not help, as
    /// there is no further grade. The last row asks for a card not held, and 4011 and the sand must
    /// stay untouched.
    /// </summary>
    [Theory]
    [InlineData("4011", 2, 3, "200", 3, 0)]
    [InlineData("4011", 2, 2, "1203", 2, 2)]
    [InlineData("4011", 3, 9, "0101", 3, 9)]
    [InlineData("5071", 2, 9, "1801", 2, 9)]
    public void GradeUpSpendsItsMaterialOrNothing(string card, int grade, int held, string status, int gradeAfter, int heldAfter)
    {
        _server.Edit(player =>
        {
            player.Get<CardCollection>().Cards["4011"].EvolutionCount = grade;
            player.Get<Inventory>().Items[DawnSand] = held;
        });

        Assert.Equal(status, _server.StatusOf("card/evolve", new { card_cd = card }));

        var cards = _server.User("card/list")["cards"]!.AsArray();
        Assert.Equal(gradeAfter, (int)cards.Single(row => (string)row!["card_cd"]! == "4011")!["evolution_count"]!);
        _server.Edit(player => Assert.Equal(heldAfter, player.Get<Inventory>().CountOf(DawnSand)));
    }

    [Fact]
    public void AResentGradeUpIsAnsweredAgainButPerformedOnce()
    {
        GiveSand();
        _server.Controls.LoseNext("card/evolve");
        // The caller sees a failure and cannot tell whether the grade-up happened, which is the
        // situation a resend has to handle.
        Assert.Throws<HttpRequestException>(() => GradeAfterRequest("first"));
        // The resent id gives grade 1 and a new id gives 2. The last call repeats the first id and
        // gets 1 again, the answer of that time and not the current grade.
        Assert.Equal([1, 2, 1], [GradeAfterRequest("first"), GradeAfterRequest("second"), GradeAfterRequest("first")]);

        // An id means something only to the device that sent it.
        _server.Uuid = "5e8c1f2a-7b3d-4c9e-8f10-2a4b6c8d0e1f";
        _server.AtHome().WithHand();
        GiveSand();
        // The first device has used this id and got 2, so a 1 here shows that the second device's
        // request was carried out for itself.
        Assert.Equal(1, GradeAfterRequest("second"));

        void GiveSand() => _server.Edit(player => (player.Get<Inventory>().Items["nml_011_001"], player.Get<Inventory>().Items["nml_011_002"]) = (20, 10));

        int GradeAfterRequest(string id)
        {
            // Without clearing, the ids of earlier calls would be sent along with the new one.
            _server.Http.DefaultRequestHeaders.Clear();
            _server.Http.DefaultRequestHeaders.Add("X-Request-Id", id);
            return (int)_server.User("card/evolve", new { card_cd = "4011" })["evolution_count"]!;
        }
    }

    [Fact]
    public void OnlyAHeldCardGoesOnTheHomeScreen()
    {
        _server.User("card/save", new { card_cd = "2911" });

        Assert.Equal("1801", _server.StatusOf("card/save", new { card_cd = "5071" }));
        // The refused card must not have replaced the one saved before.
        Assert.Equal("2911", (string)_server.User("user/statusmin")["card_cd"]!);
    }

    // A card's page offers its stories that need no experience to anyone, so reading one of a card not held counts,
    // but only a held card's stories are among the saved ones.
    [Theory]
    [InlineData("card_5091_1", true, true)]
    [InlineData("card_5091_2", false, false)]
    [InlineData("card_5071_1", true, false)]
    [InlineData("card_5071_2", false, false)]
    public void CardStoryNeedsTheCardAndItsExperience(string ticket, bool mayRead, bool saved)
    {
        _server.Edit(player => player.Get<CardCollection>().Cards["5091"].ExperiencePoint = 299);

        Assert.Equal(mayRead, _server.StatusOf("story/readspecial", new { ticket_cd = ticket }) == "200");
        Assert.Equal(saved, _server.User("story/listspecial")["story_list"]!.AsArray()
            .Any(row => (string)row!["special_story_cd"]! == ticket));
    }

    [Fact]
    public void EveryCardStoryIsOpenOnceEachPartnerHasBroughtHisCard()
    {
        // Grants card_5011, card_5021, card_5051 and card_5071 in turn.
        foreach (var partner in new[] { "1", "2", "5", "7" })
            _server.Edit(player => player.Grant($"card_50{partner}1"));

        var stories = _server.Master("card/mst").AsArray().SelectMany(card => card!["card_story_list"]!.AsArray())
            .Select(story => (string)story!["special_story_cd"]!).ToList();

        // Assert.All passes on an empty list, so this makes sure that stories were found, second
        // ones included.
        Assert.Contains("card_5011_2", stories);
        Assert.All(stories, story => Assert.Equal("200", _server.StatusOf("story/readspecial", new { ticket_cd = story })));
    }

    /// <summary>
    /// Deck numbers start at 1 and the list at 0. An empty place adds nothing between its commas,
    /// so a deck without its last card ends in a comma.
    /// </summary>
    string DeckCards(int deckNo) => string.Join(
        ',',
        _server.User("deck/get")["deck_list"]![deckNo - 1]!["card_list"]!.AsArray().Select(slot => (string)slot!["card_cd"]!));
}
