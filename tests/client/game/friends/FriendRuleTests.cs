/*
 * Checks the rules for text that players enter and the values that friend rows and profiles draw
 * from server data. Each kind of text is measured in its own way: messages by visible characters,
 * names by a count of units, introductions by display width. The profile tests build their models
 * straight from dictionaries shaped like replies, so missing and odd values can be tried without a
 * server.
 */
using App.Common.FriendRequest;
using App.Friend.Common;
using App.Friend.Models;
using App.FriendProfile.Models;
using App.MyProfile;
using App.MyProfile.Models;
using Halden.Utilities;
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;

namespace Halden.Tests.Client;

public sealed class FriendRuleTests : EngineTest
{
    /// <summary>
    /// Three emoji held together by two joiners: five code points and eight UTF-16 units, but one
    /// visible character.
    /// </summary>
    const string Family = "\U0001F468\u200D\U0001F469\u200D\U0001F467";

    /// <summary>
    /// The longest passing row has 30 characters and the next 31. The last has 29 and two spaces,
    /// which also makes 31, so trailing spaces count although a message of blanks alone is refused.
    /// </summary>
    [Theory]
    [InlineData("", "FRIEND_MESSAGE_SHORT_ANNOUNCE")]
    [InlineData("  \n ", "FRIEND_MESSAGE_SHORT_ANNOUNCE")]
    [InlineData("よろしく", null)]
    [InlineData("あいうえおかきくけこさしすせそたちつてとなにぬねのはひふへほ", null)]
    [InlineData("あいうえおかきくけこさしすせそたちつてとなにぬねのはひふへほま", "FRIEND_WARNING_STRING_OVER")]
    [InlineData("あいうえおかきくけこさしすせそたちつてとなにぬねのはひふへ  ", "FRIEND_WARNING_STRING_OVER")]
    public void AMessageIsNotBlankAndHasAtMostThirtyCharacters(string message, string? problem) =>
        Assert.Equal(problem, FriendMessageValidator.ProblemKey(message));

    [Fact]
    public void AnEmojiOfSeveralCodePointsCountsAsOneCharacter()
    {
        // Thirty of them are 240 UTF-16 units and still pass, so string length cannot be the
        // measure.
        Assert.Null(FriendMessageValidator.ProblemKey(string.Concat(Enumerable.Repeat(Family, 30))));
        Assert.NotNull(FriendMessageValidator.ProblemKey(string.Concat(Enumerable.Repeat(Family, 31))));
    }

    /// <summary>
    /// Six characters pass and seven do not, in either script. The row with the emoji is only five
    /// units long, so it is refused for the emoji itself, and it is the one case that also asks for
    /// the field to be cleared.
    /// </summary>
    [Theory]
    [InlineData("ななかまど", null, false)]
    [InlineData("ななかまどの", null, false)]
    [InlineData("ななかまどの実", "NICKNAME_CAUTION2", false)]
    [InlineData("abcdef", null, false)]
    [InlineData("", "NICKNAME_CAUTION2", false)]
    [InlineData("   ", "NICKNAME_CAUTION2", false)]
    [InlineData("ひかり\U0001F338", "NICKNAME_CAUTION1", true)]
    public void ANameHasAtMostSixUnitsAndNoEmoji(string name, string? problem, bool clears) =>
        Assert.Equal((problem, clears), new NicknameFunction().Check(name));

    /// <summary>
    /// A full-width character weighs two and a half-width one, kana included: 30 × 2 = 60 passes,
    /// 31 × 2 = 62 does not.
    /// </summary>
    [Theory]
    [InlineData(30, 'あ', true)]
    [InlineData(31, 'あ', false)]
    [InlineData(60, 'a', true)]
    [InlineData(61, 'a', false)]
    [InlineData(60, 'ｱ', true)]
    public void AnIntroductionHasADisplayWidthOfAtMostSixty(int count, char character, bool passes) =>
        Assert.Equal(passes, new SelfIntroFunction().Check(new string(character, count)).Problem == null);

    /// <summary>
    /// The thirty full-width characters already fill the width of 60, so a line break of any weight
    /// would fail.
    /// </summary>
    [Fact]
    public void ALineBreakInAnIntroductionWeighsNothing() =>
        Assert.Null(new SelfIntroFunction().Check(new string('あ', 15) + "\n" + new string('い', 15)).Problem);

    [Fact]
    public void AProfileBecomesARowWhoseLeaderIsThePositionOne()
    {
        var row = FriendInfoEx.MakeByFriendStatusAPI(new JsonDict
        {
            ["nickname"] = "みお",
            ["friend_status"] = 7L,
            ["message"] = "こんにちは",
            ["deck_card_info"] = new List<object>
            {
                new JsonDict { ["card_cd"] = "3011", ["position"] = 2L },
                new JsonDict { ["card_cd"] = "5011", ["position"] = 1L, ["evolution_count"] = 2L },
            },
        });
        // The leader is found by position 1, though that card comes second in the list.
        Assert.Equal(("5011", 2), (row.LeaderCard.CardCd, row.LeaderCard.EvolutionCount));
        Assert.Equal(FriendStatus.Unknown, row.Status);
        Assert.Equal("こんにちは", row.Message);

        // Without a deck the row gets the empty card code instead of failing. Status 3 is known,
        // while the 7 above falls back to Unknown.
        var leaderless = FriendInfoEx.MakeByFriendStatusAPI(new JsonDict { ["friend_status"] = 3L });
        Assert.Equal((FriendConfig.EmptyCardCode, FriendStatus.Appiel), (leaderless.LeaderCard.CardCd, leaderless.Status));
        Assert.Empty(FriendInfoEx.MakeByBlacklistAPI([]));
    }

    /// <summary>
    /// No ranks give -1, and a rank of 0 is returned as the best but is no placing. Second place
    /// counts as ranked in, fourth does not.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 5, 2 }, 2, true)]
    [InlineData(new long[] { 4, 7 }, 4, false)]
    [InlineData(new long[0], -1, false)]
    [InlineData(new long[] { 0 }, 0, false)]
    public void TheBestRankingPlaceIsTheSmallest(long[] ranks, int best, bool isRankIn)
    {
        var profile = new Profile(new JsonDict(), Ranking(ranks), [], [], [], UnixTime.FromUnixTime(UnixTime.Now()));
        Assert.Equal((best, isRankIn), (profile.GetHighestRank, profile.IsRankIn));
    }

    /// <summary>
    /// A stored value that is not four digits long is dropped altogether, from the kept value as
    /// well as the shown one.
    /// </summary>
    [Theory]
    [InlineData("1203", "12月03日", "1203")]
    [InlineData("0705", "07月05日", "0705")]
    [InlineData("12", "", "")]
    [InlineData("", "", "")]
    public void ABirthdayIsFourDigitsOrNone(string stored, string shown, string kept)
    {
        var profile = new Profile(new JsonDict { ["birthday"] = stored }, [], [], [], [], UnixTime.FromUnixTime(UnixTime.Now()));
        Assert.Equal((shown, kept), (profile.ToBirthdayLocale(), profile.BirthDay));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(30, 31)]
    public void TheDayCountStartsAtOneOnTheDayTheAccountWasMade(int daysAgo, int count)
    {
        var today = UnixTime.FromUnixTime(UnixTime.Now());
        // Days are counted by calendar date: an account made at one o'clock today is on day 1, and
        // one made 30 dates ago on day 31.
        var createdAt = UnixTime.FromDateTime(today.Date.AddDays(-daysAgo).AddHours(1));
        Assert.Equal(count, new Profile(new JsonDict { ["created_at"] = $"{createdAt}" }, [], [], [], [], today).TodayDayCount);
        // The creation time is accepted as text and as a number.
        Assert.Equal(count, new Profile(new JsonDict { ["created_at"] = createdAt }, [], [], [], [], today).TodayDayCount);
    }

    [Fact]
    public void AProfileWithoutAMainDeckHasNoCards() =>
        Assert.Empty(new Profile([], [], new JsonDict { ["deck_list"] = new List<object>() }, [], [], DateTime.Now.Date).DeckCards);

    /// <summary>
    /// Zero is midnight UTC, so the expected 09:00 holds for a device nine hours ahead.
    /// </summary>
    [Fact]
    public void ATimeIsShownInTheDevicesZoneWithTwoDigitsEach() =>
        Assert.Equal("1970/01/01 09:00", FriendListCell.DateTimeFormat(0));

    static JsonDict Ranking(long[] ranks) => new()
    {
        ["ranking_data"] = ranks.Select(rank => (object)new JsonDict { ["rank"] = rank }).ToList(),
    };
}
