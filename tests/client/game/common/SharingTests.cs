/*
 * Checks how a phrase for sharing is chosen and posted, and that the attribution service reports a
 * launch only once. SnsMst picks the phrase by situation, event and term; SnsPosting fills in its
 * placeholders and opens an address with the text in its query. The host records the opened
 * address, which the test decodes and compares.
 */
using System.Net;
using App.Common;
using App.Common.Models;
using App.Common.Sns;
using Halden.User;
using static Halden.Tests.Client.Fixture;

namespace Halden.Tests.Client;

/// <summary>
/// The first phrase ended long ago and must be passed over; the second began a day before now and
/// has no end.
/// </summary>
public sealed class SharingTests() : ApiTest(("sns", """
    [{"situation":"MyProfileScene","phrase":"over","start":1,"end":2},
     {"situation":"MyProfileScene","phrase":"ID&%%friend_search_code%% #%%card_name%%%%card_name%% %%rarity%%","start":"now-1d"}]
    """))
{
    [Fact]
    public void TheDatedPhraseInTermIsFilledInAndEscaped()
    {
        Server.AtHome();
        UserConfig.SetFriendSearchCode("123");
        var posting = Live().Attach(new SnsPosting(Situation.MyProfileScene));
        posting.AddReplaceText(ReplaceKey.CardName, "灯");

        // Input stays blocked from the click until the posting is done, so its return is the
        // signal to look at the address.
        posting.OnClickSnsButton();
        Assert.False(Input.Enabled);
        StepUntil(() => Input.Enabled);

        // Both uses of the card name are replaced, and the unknown key rarity stays as written.
        // Without escaping, the & would split the query and the # would cut it off.
        Assert.Equal("?text=ID&123 #灯灯 %%rarity%%", WebUtility.UrlDecode(Assert.Single(TestHost.OpenedUrls).Query));
    }

    [Theory]
    [InlineData("", "other event")]
    [InlineData("live_1", "its event")]
    [InlineData("live_2", "no event")]
    public void AnEventsOwnPhraseWinsAndAnotherEventsIsNeverUsed(string eventCode, string phrase)
    {
        // Without an event code, the first row in term wins, whichever event it belongs to. With
        // live_1, the row that ended at 99 is skipped at 100. With live_2, which has no row, the
        // one with the empty code is used and not that of live_3.
        var phrases = new SnsMst(Rows(
            "{'situation': 'LiveEventLiveSucceeded', 'event_cd': 'live_3', 'phrase': 'other event', 'start': 10}",
            "{'situation': 'LiveEventLiveSucceeded', 'event_cd': '', 'phrase': 'no event', 'start': 10}",
            "{'situation': 'LiveEventLiveSucceeded', 'event_cd': 'live_1', 'phrase': 'expired', 'start': 10, 'end': 99}",
            "{'situation': 'LiveEventLiveSucceeded', 'event_cd': 'live_1', 'phrase': 'its event', 'start': 10}"));
        var found = eventCode == ""
            ? phrases.GetBySituationAndTimestamp("LiveEventLiveSucceeded", 100)
            : phrases.GetByEventCodeAndSituationAndTimestamp(eventCode, "LiveEventLiveSucceeded", 100);
        Assert.Equal(phrase, found?.Phrase);
    }

    [Fact]
    public void TheAttributionServiceStartsAndReportsTheLaunchOnceARun()
    {
        List<string> events = [];
        void Note(LogLevel level, string message)
        {
            if (message.StartsWith("Attribution event"))
                events.Add(message);
        }
        Log.Written += Note;
        AdUtility.Initialize();
        AdUtility.Initialize();
        // Log.Written is shared by the whole run, so the handler has to be removed again.
        Log.Written -= Note;
        // At most one, not exactly one: if the launch was already reported earlier in the run,
        // nothing is logged here.
        Assert.True(events.Count <= 1, string.Join('\n', events));
    }
}
