/*
 * Checks the scenario event's smaller parts one by one, mostly on models built from short
 * hand-written rows, without opening a screen. Event and Status supply a matching pair, a partner
 * with voice lines and a player on his route, which the guide record and voice tests vary by event
 * code or partner. The remaining tests write their own rows and pass them to the rule under test,
 * from banner times to the wording of the fork's dialog.
 */
using App.Event;
using App.Event.ScenarioEvent;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using Halden.CommonUI;
using Halden.User;
using ModalType = App.Event.ScenarioEvent.ScenarioEventGuideManager.ModalType;

namespace Halden.Tests.Client;

/// <summary>The scenario event's guide record, its partner's lines, its banners' time and its fever marks.</summary>
public sealed class ScenarioEventPiecesTests : ScreenTest
{
    /// <summary>
    /// Partner 5 has three lines for the same timing, so that a choice among them can be tested.
    /// The two scene settings differ in route, and only the one for 105 matches Status.
    /// </summary>
    static EventMst.ScenarioEvent Event(string code = "1001") => new(Fixture.Data($$"""
        {'event_cd': '{{code}}',
         'event_chara': [{'chara_cd': '5', 'event_chara_cd': '15', 'event_route_cd': '105', 'voice_list': [
             {'voice_cd': 'e1', 'sheet': 'S', 'voice_timing': 'end', 'message_text': 'one'},
             {'voice_cd': 'e2', 'sheet': 'S', 'voice_timing': 'end', 'message_text': 'two'},
             {'voice_cd': 'e3', 'sheet': 'S', 'voice_timing': 'end', 'message_text': 'three'},
             {'voice_cd': 'o1', 'sheet': 'S', 'voice_timing': 'mission_open', 'message_text': 'open'}]}],
         'scene_setting_list': [
             {'event_chara_cd': '15', 'event_route_cd': '101', 'progress': '2', 'voice_cd': 'x', 'sheet': 'S', 'message_text': 'other route'},
             {'event_chara_cd': '15', 'event_route_cd': '105', 'progress': '2', 'voice_cd': 'y', 'sheet': 'S', 'message_text': 'this route'}]}
        """));

    static EventUserStatus Status(string chara = "5") => new(Fixture.Data(
        $"{{'entry_flg': 1, 'chara_cd': '{chara}', 'event_chara_cd': '15', 'event_route_cd': '105', 'story_status': '2'}}"));

    /// <summary>
    /// Fixes the timing to \"end\", where Event has three lines, and gives none for a ticket
    /// number, so both a found and a missing timing can be tried.
    /// </summary>
    sealed class EndVoice(EventMst.ScenarioEvent mst, EventUserStatus status) : VoiceControllerBase(mst, status)
    {
        public override string? GetVoiceTiming() => "end";

        public override string? GetVoiceTiming(int ticket_no) => null;
    }

    [Fact]
    public void AGuideIsSeenPerEventAndTypeAndAHelpShowingRecordsItAgain()
    {
        UserConfig.SetScenarioEventGuideStatus("");
        var storage = new ScenarioEventGuideStorage();
        Assert.False(storage.IsReaded(Event(), ModalType.LoveMission));

        storage.Save(Event(), ModalType.LoveMission);
        // An entry is a comma, the event code, a colon and the guide type's number, so a record
        // always begins with a comma once something is saved.
        Assert.Equal(",1001:2", UserConfig.GetScenarioEventGuideStatus());
        Assert.True(storage.IsReaded(Event(), ModalType.LoveMission));
        // Both halves of an entry must match: another type of the same event is unread, and so is
        // the same type of event 1002.
        Assert.False(storage.IsReaded(Event(), ModalType.Top));
        Assert.False(storage.IsReaded(Event("1002"), ModalType.LoveMission));

        // Saving does not look for an equal entry but appends another, and the guide still reads
        // as seen.
        storage.Save(Event(), ModalType.LoveMission);
        Assert.Equal(",1001:2,1001:2", UserConfig.GetScenarioEventGuideStatus());
        Assert.True(storage.IsReaded(Event(), ModalType.LoveMission));
    }

    [Fact]
    public void TheSceneSettingOfTheRouteSpeaksAndAPartnerWithoutLinesSaysNothing()
    {
        var found = VoiceIdentification.FindAllVoicesByTiming(Event(), Status(), "2", VoiceIdentification.GET_INFO.SCENE_SETTING);
        Assert.Equal(["this route"], found.Select(voice => voice.DisplayMessage()));
        // The voice to run is named by its sheet and its code, joined by a slash.
        Assert.Equal("S/y", found.Single().RunData());

        // Partner 9 has no row in event_chara. The search then gives an empty list, and playing
        // gives an empty string rather than null or an exception.
        Assert.Empty(VoiceIdentification.FindAllVoicesByTiming(Event(), Status(chara: "9"), "end", VoiceIdentification.GET_INFO.EVENT_CHARA));
        Assert.Equal("", new EndVoice(Event(), Status(chara: "9")).PlayVoice());
        // Partner 5 does have lines, but EndVoice names no timing for a ticket, so here too
        // nothing is said.
        Assert.Equal("", new EndVoice(Event(), Status()).PlayVoice(1, VoiceIdentification.GET_INFO.SCENE_SETTING));
    }

    [Fact]
    public void OfSeveralLinesTheOneJustSaidIsNotSaidTwiceRunning()
    {
        var voices = new EndVoice(Event(), Status());
        var previous = voices.PlayVoice();
        // The line is picked anew each round. An even pick among three that ignored the previous
        // one would get through all 30 rounds with a chance of (2/3)^30, about 1 in 190,000.
        for (var i = 0; i < 30; i++)
        {
            var next = voices.PlayVoice();
            Assert.Contains(next, new[] { "one", "two", "three" });
            Assert.NotEqual(previous, next);
            previous = next;
        }
    }

    [Fact]
    public void TheChapterVoicesFollowTheStoryStatus()
    {
        var mst = new EventMst.ScenarioEvent(Fixture.Data("""
            {'event_cd': '1', 'event_chara': [
              {'chara_cd': '5', 'event_route_cd': '105', 'voice_list': [{'voice_cd': 'a', 'voice_timing': 'chp_1'}, {'voice_cd': 'b', 'voice_timing': 'chp_2'}]},
              {'chara_cd': '6', 'event_route_cd': '105', 'voice_list': [{'voice_cd': 'c', 'voice_timing': 'chp_2'}]},
              {'chara_cd': '7', 'event_route_cd': '101', 'voice_list': [{'voice_cd': 'd', 'voice_timing': 'chp_2'}]}]}
            """));
        // Story status 2 selects chp_2 on route 105. Voice c belongs to another partner and is
        // still included, while d falls out because of its route.
        Assert.Equal(["b", "c"], VoiceIdentification.CurrentChapterVoice(mst, Status()).Select(voice => voice.voiceCode));
        // An empty story status is treated as the first chapter, hence chp_1 and voice a.
        var unread = new EventUserStatus(Fixture.Data("{'event_route_cd': '105', 'story_status': ''}"));
        Assert.Equal(["a"], VoiceIdentification.CurrentMypageVoice(mst, unread).Select(voice => voice.voiceCode));
    }

    /// <summary>
    /// 3,725 seconds are 1 hour, 2 minutes and 5 seconds, and the seconds are dropped; 90,000 stay
    /// 25 hours and do not turn into days. The limit flag closes the offer only for a player who
    /// has entered: at 600 seconds she reads that it is closed, another player that 10 minutes are
    /// left. With no time left and no such notice, the label is hidden.
    /// </summary>
    [Theory]
    [InlineData(3725, 0, 0, true, "残り01時間02分")]
    [InlineData(90000, 0, 0, true, "残り25時間00分")]
    [InlineData(0, 0, 1, true, "受付終了")]
    [InlineData(0, 0, 1, false, null)]
    [InlineData(-1, 0, 0, true, null)]
    [InlineData(600, 1, 1, true, "受付終了")]
    [InlineData(600, 1, 1, false, "残り00時間10分")]
    public void ABannerSaysWhatTimeItsOfferHasLeft(long limitTime, int got, int isLimit, bool entered, string? shown)
    {
        var banner = new EventBannerList.Banner(Fixture.Data($"{{'limit_time': {limitTime}, 'get_flg': {got}, 'is_limit_flg': {isLimit}}}"));
        var text = Kit.Label(size: 20);
        ScenarioEventBannerController.UpdateLimitTextFormat(text, banner, entered);
        Assert.Equal(shown is not null, text.Node.ActiveSelf);
        if (shown is not null)
            Assert.Equal(shown, text.Text);
    }

    [Theory]
    [InlineData(2, 2, true, false)]
    [InlineData(3, 3, false, true)]
    [InlineData(2, 3, false, false)]
    public void AFeverIsMarkedOnlyWhenItMultipliesPointsAndGoldAlike(float parameter, float gold, bool twice, bool thrice)
    {
        var fever = new EventMst.ScenarioEvent.Fever(Fixture.Data($"{{'fever_grant_parameter': {parameter}, 'fever_grant_gold': {gold}}}"), "1");
        Assert.Equal(twice, ScenarioEventFeverScheduleModalListCell.IsTimes(fever, 2f));
        Assert.Equal(thrice, ScenarioEventFeverScheduleModalListCell.IsTimes(fever, 3f));
        // A row without a mark keeps no empty place for one before its period.
        var row = ScenarioEventFeverScheduleModalListCell.Build(fever);
        // Times2 sits in a holder for the marks, and it is the holder that must be switched off,
        // or its space would remain in the row.
        Assert.Equal(twice || thrice, row.Subtree().First(node => node.Name == "Times2").Parent!.ActiveSelf);
    }

    /// <summary>
    /// 250 gems at 100 pay for 2, and 150 for 1. 9,000 gold at 2,000 pay for 4 although the limit
    /// is 3, so the balance alone counts there and the limit has to be applied elsewhere. A free
    /// offer has no price to divide by and gives its limit, 5; it counts as paid in gold.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 250, 0, 10, true, 2)]
    [InlineData(100, 0, 150, 0, 10, true, 1)]
    [InlineData(0, 2000, 0, 9000, 3, false, 4)]
    [InlineData(0, 0, 0, 0, 5, false, 5)]
    public void AnOfferIsPaidInItsOwnCurrencyAndBoundedByTheBalance(
        long gems, long gold, long point, long held, long limit, bool inGems, long affordable)
    {
        var status = new App.Event.ScenarioEvent.LoveItem.Models.UserStatus(Fixture.Data($"{{'point': {point}, 'gold': {held}}}"), null, 0);
        var offer = new App.Event.ScenarioEvent.LoveItem.Models.ShopItem(
            Fixture.Data($"{{'point_price': {gems}, 'gold_price': {gold}, 'one_time_limit_count': {limit}}}"), null, status, 0);
        Assert.Equal(inGems, offer.IsPaidInGems);
        Assert.Equal(affordable, offer.Affordable(status));
        // The shop's buy type must agree with the currency the offer names: 1 for gems, 2 for
        // gold.
        Assert.Equal(inGems ? 1 : 2, App.Shop.ItemShop.ShopPurchase.BuyType(offer.Row));
    }

    /// <summary>
    /// In these cases a chapter shows as itself when the ticket number equals it, and one lower
    /// otherwise: chapter 1 at ticket 1 gives 1, chapter 3 at ticket 1 gives 2. A status of 0, one
    /// beyond the 3 passed in, or an empty one gives 0.
    /// </summary>
    [Theory]
    [InlineData("1", 1, 1)]
    [InlineData("1", 2, 0)]
    [InlineData("3", 1, 2)]
    [InlineData("2", 3, 1)]
    [InlineData("0", 1, 0)]
    [InlineData("4", 1, 0)]
    [InlineData("", 1, 0)]
    public void TheRouteProgressLagsAChapterUntilItsNextTicketIsBegun(string storyStatus, int ticketNo, int shown) =>
        Assert.Equal(shown, ScenarioEventMypageRouteStatus.ProgressIndex(storyStatus, ticketNo, 3));

    [Fact]
    public void ABonusIsFoundByItsFirstCodeOrTypeAndAnUnknownCodeIsPassedOver()
    {
        var mst = new EventMst.ScenarioEvent(Fixture.Data("""
            {'event_cd': '1', 'bonus_list': [
              {'event_bonus_cd': 'a', 'bonus_type': 'eb'}, {'event_bonus_cd': 'b', 'bonus_type': 'eb'}, {'event_bonus_cd': 'c', 'bonus_type': 'feb'}]}
            """));
        // Both a and b have the type eb, and the first in the list wins.
        Assert.Equal("a", BonusFinder.FindEntryBonus(mst)?.event_bonus_cd);
        Assert.Equal("c", BonusFinder.FindFirstEntryBonus(mst)?.event_bonus_cd);
        // Codes are compared with their case, so A does not find a.
        Assert.Null(BonusFinder.EventBonus(mst, "A"));
        // The result follows the order of the codes asked for, not that of the event's list.
        Assert.Equal(["c", "a"], BonusFinder.Granted(mst, ["c", "zz", "a"]).Select(bonus => bonus.event_bonus_cd));
    }

    [Fact]
    public void TheHubShowsOnlyTheEntryBonusesAmongTheCodesAChangeOfRouteReturns()
    {
        var mst = new EventMst.ScenarioEvent(Fixture.Data("""
            {'event_cd': '1', 'bonus_list': [
              {'event_bonus_cd': 'e', 'bonus_type': 'eb'}, {'event_bonus_cd': 'f', 'bonus_type': 'feb'}, {'event_bonus_cd': 'p', 'bonus_type': 'point'}]}
            """));
        // p is known but of type point, and zz is unknown; both drop out, and the others keep the
        // order in which the codes came. A null list counts as an empty one.
        Assert.Equal(["f", "e"], ScenarioEventMypageController.EntryBonuses(mst, ["f", "p", "zz", "e"]).Select(bonus => bonus.event_bonus_cd));
        Assert.Empty(ScenarioEventMypageController.EntryBonuses(mst, null));
    }

    /// <summary>
    /// Reaching a threshold exactly is enough, as 800 points clear both. At 600 the second ending
    /// lacks 800 - 600 = 200; at 450 the two lack 50 and 350.
    /// </summary>
    [Theory]
    [InlineData(800, RouteMissionConfirmModal.MissionPathCase.BOTH_CLEAR, "どちらのエンディングへも進めます。\n甘い「甘」か、特別な「特」か、お選びください。")]
    [InlineData(600, RouteMissionConfirmModal.MissionPathCase.B_CANNOT_CLEAR, "甘いエンディング「甘」へは進めます。\n特別なエンディング「特」へは、\nあと200ポイント必要です。")]
    [InlineData(450, RouteMissionConfirmModal.MissionPathCase.BOTH_CANNOT_CLEAR, "甘いエンディング「甘」へはあと50ポイント、\n特別なエンディング「特」へは\nあと350ポイント必要です。")]
    public void TheForkSaysWhichEndingIsInReachAndWhatIsMissing(int points, RouteMissionConfirmModal.MissionPathCase path, string said)
    {
        Assert.Equal(path, RouteMissionConfirmModal.PathCase(points, 500, 800));
        // The missing points are worked out by the caller and held at 0, since 800 points against
        // 500 would otherwise give -300.
        Assert.Equal(said, RouteMissionConfirmModal.ContentsText(path, "甘", "特", Math.Max(500 - points, 0), Math.Max(800 - points, 0)));
    }
}
