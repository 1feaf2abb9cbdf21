/*
 * Checks the models that turn server replies into typed rows: masters, cards and decks, friends,
 * banners, presents, stamp cards, phrases and missions. The tests write a reply as single-quoted
 * JSON, have Fixture's Data or Rows turn it into dictionaries, build the model from them and read
 * its properties. Moments are plain numbers handed in by the test, so the results do not depend on
 * the clock, and no state passes from one test to the next.
 */
using App.Common.CardParams;
using App.Common.Models;
using Halden.Missions.Models;
using static Halden.Tests.Client.Fixture;
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;

namespace Halden.Tests.Client;

public sealed class ModelTests
{
    [Fact]
    public void AFilteredContainerFollowsTheKeysAndAFilteredListTheRows()
    {
        var rows = Rows("{'chara_cd': 'A', 'card_cd': 'A'}", "{'chara_cd': 'B', 'card_cd': 'B'}", "{'chara_cd': 'C'}");
        // X matches no row and B comes twice. The character master walks these codes, so it gives
        // B then A, without X and without a second B. The card master walks the rows instead and
        // keeps their order, A then B.
        string[] codes = ["B", "X", "A", "B"];
        Assert.Equal(["B", "A"], new CharaMst(rows, codes).Charas.Select(chara => chara.CharaCd));
        Assert.Equal(["A", "B"], new CardMst(rows, codes).Cards.Select(card => card.CardCd));
    }

    /// <summary>
    /// The first case expects 333 × 150 / 100 = 499.5 to come out as 500, and its moment, 200, is
    /// the skill's end, which still counts. The other cases break one condition each, a moment
    /// after the end, one before the start, another event code or another event type, and leave the
    /// plain 333.
    /// </summary>
    [Theory]
    [InlineData(SkillEventType.LiveEvent, "7", 200, 500)]
    [InlineData(SkillEventType.LiveEvent, "7", 201, 333)]
    [InlineData(SkillEventType.LiveEvent, "7", 99, 333)]
    [InlineData(SkillEventType.LiveEvent, "8", 150, 333)]
    [InlineData(SkillEventType.ScenarioEvent, "7", 150, 333)]
    public void ASkillBoostsACardOfItsGradeInItsEventAndTerm(SkillEventType type, string eventCode, long now, long parameter)
    {
        var cards = new CardMst(Rows("""
            {'card_cd': 'A',
             'evolution_info': [{'evolution_count': 0, 'parameter': 100}, {'evolution_count': 1, 'parameter': 333}],
             'skill_list': [{'event_type': 'live', 'event_cd': '7', 'card_skill_cd': 'S', 'start': 100, 'end': 200}]}
            """));
        // The two rows with 900 are decoys, one for the wrong evolution count and one for the
        // wrong type. Choosing either would give 2,997 instead of 500.
        var skills = new CardSkill(Rows("""
            {'card_skill_cd': 'S', 'skill_parameter_info': [
              {'type': 'live_parameter', 'evolution_count': 0, 'change_value': 900},
              {'type': 'live_point', 'evolution_count': 1, 'change_value': 900},
              {'type': 'live_parameter', 'evolution_count': 1, 'change_value': 150}]}
            """));
        var owned = new CardList(Data("{'cards': [{'card_cd': 'A', 'evolution_count': 1}]}"));
        var decks = new DeckGet(Data("""
            {'deck_list': [{'deck_no': 1, 'card_list': [{'card_cd': 'A'}, {'card_cd': ''}, {'card_cd': 'unowned'}]},
                           {'deck_no': 2, 'card_list': [{'card_cd': 'A'}]}]}
            """));

        var infos = UserCardInfo.CreateDeck(decks, owned, cards, skills, now);

        Assert.Equal(parameter, infos[1][0]!.GetParameter(type, eventCode));
        // The indexes 1 and 2 are deck numbers. An empty code and a card the player does not own
        // both leave null in their slot, so the cards beside them keep their positions.
        Assert.Equal([infos[2][0], null, null], infos[1]);
    }

    [Fact]
    public void DecksListTheirCardsByPositionAndFallBackOnTheFirst()
    {
        // Positions come as 3, 1, 2 and must be sorted; the card without a code stays as an empty
        // string. A main_deck_flg of 2 does not mark the deck as main, so the number falls back to
        // 1, and as only deck 3 exists, MainDeck is null.
        var decks = new DeckGet(Data("""
            {'deck_list': [{'deck_no': 3, 'main_deck_flg': 2,
              'card_list': [{'position': 3, 'card_cd': 'P'}, {'position': 1, 'card_cd': 'Q'}, {'position': 2}]}]}
            """));
        Assert.Equal(["Q", "", "P"], decks.UniqueCardCodes);
        Assert.Equal((1, null), (decks.MainDeckNo, decks.MainDeck));
    }

    [Fact]
    public void AProfileAndAListRowReadFlagsAndPointsDifferently()
    {
        // The same flag value, 2, is true for FriendStatus but false for FriendInfo, so the two
        // readings cannot be merged. The row takes its points from minigame_point and not from
        // minigame_p, which is 0 here.
        var data = Data("{'greeting_flg': 2, 'minigame_p': 0, 'minigame_point': 120, 'last_login': 4102444800}");
        Assert.True(new FriendStatus(data).GreetingFlg);
        var row = new FriendInfo(data);
        Assert.Equal((false, 120, 4102444800), (row.GreetingFlg, row.MinigamePoint, row.LastLogin));
    }

    [Fact]
    public void MomentsAfter2038AreReadWhole()
    {
        // This lies above int.MaxValue, 2,147,483,647, so reading it through an int would lose the
        // value. The offsets of 1 and 2 below show that each property reads its own key.
        const long Late = 4102444800;
        var moments = Data($"{{'friend_date': {Late}, 'request_date': {Late + 1}, 'last_pick_at': {Late + 2}}}");
        var (friend, room) = (new FriendInfo(moments), new DictionaryStatus(moments));
        Assert.Equal((Late, Late + 1, Late + 2), (friend.FriendDate, friend.RequestDate, room.LastPickAt));
    }

    /// <summary>
    /// With status 0 the friend count decides: 49 leaves room and 50 does not. Statuses 3 and 9
    /// refuse even with no friends, while 5 allows the request.
    /// </summary>
    [Theory]
    [InlineData(0, 49, true)]
    [InlineData(0, 50, false)]
    [InlineData(3, 0, false)]
    [InlineData(5, 0, true)]
    [InlineData(9, 0, false)]
    public void OnlyAStrangerWithRoomCanBeAskedToBeAFriend(int status, int friends, bool canRequest) =>
        Assert.Equal(canRequest, new FriendStatus(Data($"{{'friend_status': {status}, 'friend_count': {friends}}}")).CanRequest);

    /// <summary>
    /// Five days are 432,000 seconds, so a start of 100 gives 432,100 as the last moment that
    /// shows. An earlier limit cuts this short, as 501 is past 500, and a limit of 0 means already
    /// over, not unlimited.
    /// </summary>
    [Theory]
    [InlineData(9000000, 432100, true)]
    [InlineData(9000000, 432101, false)]
    [InlineData(500, 501, false)]
    [InlineData(0, 100, false)]
    public void ABannersPopUpLastsFiveDaysAtMost(long limit, long now, bool shows) =>
        Assert.Equal(
            shows, new BannerList.Banner(Data($"{{'text': 'new', 'start': 100, 'limit': {limit}}}")).ShouldShowPopup(now));

    [Fact]
    public void ThePresentMasterLeavesTheReplyWhole()
    {
        var reply = Data("{'1': {'type': 'card', 'card_cd': 'C', 'item_cd': 'I'}, '2': {'type': 'ticket', 'item_cd': 'I'}}");
        var master = new PresentMst(reply);
        Assert.Same(master.GetByPresentCd("1"), master.PresentMaster["1"]);
        // A second master is built from the same reply, which works only if the first one took
        // nothing out of it. A card is named by its card_cd even when an item_cd is present; the
        // ticket has only its item_cd.
        Assert.Equal(["C", "I"], new PresentMst(reply).PresentMaster.Values.Select(present => present.TargetCode));
    }

    /// <summary>
    /// The card has a single panel, so one login fills it. It then closes with loop_flg 0 and stays
    /// open with loop_flg 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, true)]
    public void AFullStampCardClosesUnlessItLoops(int loops, int logins, bool isEnabled)
    {
        // The present names an item that the empty item master lacks. The panel must still be
        // built, with an empty name and the count of 3 taken from the present.
        var card = new LoginstampGet.Loginstamp(
            Data($"{{'is_enable_login': 1, 'loop_flg': {loops}, 'login_count': {logins},"
                + "'panels': [{'present_item_cd': '1'}]}"),
            presents: Data("{'1': {'item_cd': 'unlisted', 'item_count': 3}}"),
            voices: [],
            items: new Dictionary<string, JsonDict>());
        Assert.Equal(isEnabled, card.IsEnableLogin);
        Assert.Equal(("", 3), (card.Panels[0].PresentItem!.item.Name, card.Panels[0].PresentItem!.ItemCount));
    }

    [Fact]
    public void ABundleSortsItsContentsAndSurvivesMissingMasterRows()
    {
        var master = new ShopCombinedsaleMst(
            Rows("""
                {'combinedsale_cd': 'S', 'combinedsale_item_list': [{'present_list': [
                  {'present_cd': 'gone', 'order_no': 2}, {'present_cd': '1', 'order_no': 1}]}]}
                """),
            new PresentMst(Data("{'1': {'type': 'item'}}")));
        // The order_no values put present 1 before the one called gone, against their order in the
        // list. A present without a master row is kept with an empty type, not dropped.
        Assert.Equal(["item", ""], master.ShopCombinedsales[0].ItemList[0].PresentList.Select(present => present.Type));

        // No sale in the master has the code X, so the item is still listed but its master is
        // null, which callers have to check for.
        var unknown = new ShopListCombinedsale(Data("{'combinedsale_cd': 'X', 'combinedsale_item_list': [{}]}"), master);
        Assert.Null(unknown.ItemList[0].CombinedsaleItemMaster);
    }

    [Theory]
    [InlineData("10", 100, "own")]
    [InlineData("10", 101, "plain")]
    [InlineData("11", 100, "plain")]
    public void AnEventsOwnPhraseWinsWhileItLasts(string eventCode, long now, string phrase)
    {
        // The event's own phrase still wins at its end, 100, and gives way to the plain one at
        // 101. Event 11 has no phrase of its own and gets the plain one at once.
        var master = new SnsMst(Rows(
            "{'situation': 'S', 'phrase': 'plain'}", "{'situation': 'S', 'event_cd': '10', 'end': 100, 'phrase': 'own'}"));
        Assert.Equal(phrase, master.GetByEventCodeAndSituationAndTimestamp(eventCode, "S", now)?.Phrase);
    }

    [Fact]
    public void MissionsAreReadKindByKindAndExcludeTheEndsOfTheirTerm()
    {
        var missions = Mission.CreateList(Data("""
            {'route': [{'start': 10, 'end': 12, 'conditions': {'a_parameter': 3, 'b_parameter': 4}}], 'parameter': 1, 'odd': [{}]}
            """));
        // The number under 'parameter' is no list and yields no mission, while the unknown kind
        // 'odd' still yields one, with an empty AvatarCondition.
        Assert.Equal<IMissionCondition?>(
            [new RouteSelectCondition(3, 4), new AvatarCondition("", "")], missions.Select(mission => mission.Condition));
        // Both ends are excluded, so a term from 10 to 12 holds only at 11.
        Assert.Equal([false, true, false], new long[] { 10, 11, 12 }.Select(missions[0].IsAvailable));
    }
}
