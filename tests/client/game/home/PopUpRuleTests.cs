/*
 * Checks what may pop up on the home screen and when: the queue that opens windows one after
 * another, the news, and the two kinds of fever notice. Times are plain seconds passed in by the
 * tests, so the limits can be hit exactly.
 */
using App.MyPage.Controller;
using CollectFevers = App.MyPage.CollectEvent.CheckFeverService;
using ScenarioFevers = App.MyPage.ScenarioEvent.CheckFeverService;

namespace Halden.Tests.Client.Home;

public sealed class PopUpRuleTests : EngineTest
{
    [Fact]
    public void EachPopUpOpensOnceHoweverEarlyOrOftenItsForerunnerEnds()
    {
        // Window a ends while it is still opening, so b follows within the same Next. Ending b
        // twice must open c just once; if the second call counted, it would finish c and the queue
        // with it.
        var (queue, opened, endings) = (new InitInsertWindowController(), "", new List<Action>());
        queue.Add(ended => { opened += "a"; ended(); });
        queue.Add(ended => { opened += "b"; endings.Add(ended); });
        queue.Add(ended => { opened += "c"; endings.Add(ended); });

        queue.Next();
        Assert.Equal("ab", opened);
        endings[0]();
        endings[0]();
        Assert.Equal(("abc", false), (opened, queue.IsFinish()));
        endings[1]();
        Assert.True(queue.IsFinish());
    }

    [Fact]
    public void OnlyUnreadNewsOfTheLastDayPopsUp()
    {
        // A day is 86,400 seconds, so at 100,000 the limit is 13,600, which is itself too old.
        // Post 3 is recent but already read.
        var news = new App.MyPage.Models.News(Fixture.Data("""
            {'data': {'posts': [
              {'id': 1, 'started_at': 13601}, {'id': 2, 'started_at': 13600}, {'id': 3, 'started_at': 99999, 'readed': 1}]}}
            """));
        Assert.Equal(1, news.Appeals(100_000).Single().ID);
    }

    [Theory]
    [InlineData(21_599, "later")]
    [InlineData(21_600, "first")]
    public void AFeverIsAnnouncedAgainAfterSixHoursAndUntilThenGivesWayToALaterEvent(long secondsLater, string expected)
    {
        // Only the first running fever of a running event is a candidate. While "first" is silent,
        // "overlapping" doesn't take its place; the search moves on to the next event.
        var master = Fixture.Data("""
            {'event_list': [
              {'ended_at': 50, 'fever_list': [{'fever_cd': 'of a past event', 'ended_at': 99999}]},
              {'ended_at': 99999, 'fever_list': [{'fever_cd': 'past', 'ended_at': 50}, {'fever_cd': 'first', 'ended_at': 99999},
                                                 {'fever_cd': 'overlapping', 'ended_at': 99999}]},
              {'ended_at': 99999, 'fever_list': [{'fever_cd': 'later', 'ended_at': 99999}]}]}
            """);
        var first = CollectFevers.Check(100, [], master)!;
        Assert.Equal("first", first.fever_cd);

        CollectFevers.SaveShowModalLog(first, 100);
        // Six hours are 21,600 seconds, counted from the time saved with the log; at exactly that
        // distance the fever is due again.
        Assert.Equal(expected, CollectFevers.Check(100 + secondsLater, [], master)?.fever_cd);
    }

    /// <summary>
    /// An entry without entry_at counts as entered, while -1 doesn't, and an entry for another
    /// event is no help.
    /// </summary>
    [Theory]
    [InlineData("{'event_cd': 'e'}", true)]
    [InlineData("{'event_cd': 'e', 'entry_at': -1}", false)]
    [InlineData("{'event_cd': 'another', 'entry_at': 5}", false)]
    public void AScenarioFeverIsAnnouncedOnlyToThoseWhoHaveEntered(string entry, bool isAnnounced)
    {
        var master = Fixture.Data("""
            {'event_list': [{'event_cd': 'e', 'ended_at': 200, 'fever_list': [{'event_fever_cd': 'f', 'fever_ended_at': 200}]}]}
            """);
        Assert.Equal(isAnnounced, ScenarioFevers.Check(100, Fixture.Data($"{{'scenario': [{entry}]}}"), master) != null);
    }
}
