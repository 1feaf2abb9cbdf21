/*
 * Checks which lines the partner may say at a given time, how the next one is drawn, and how its
 * text is filled in. Line makes a message and Lines gathers messages with a fixed cast, a player's
 * birthday of 14 March and a time in 2025. Candidates shows the selection, and GetDispMessage
 * draws from it and remembers the last line, so the order of calls on one object matters.
 */
using System.Globalization;
using App.Common.Models;
using App.MyPage.Controller;
using Halden.User;

namespace Halden.Tests.Client.Home;

public sealed class PartnerLineTests : EngineTest
{
    /// <summary>
    /// A and B share a birthday so that one day can call up two characters, while C's must stay
    /// silent on it.
    /// </summary>
    static readonly CharaMst Cast = new(Fixture.Rows(
        "{'chara_cd': 'A', 'birthday': '1107'}",
        "{'chara_cd': 'B', 'birthday': '1107'}",
        "{'chara_cd': 'C', 'birthday': '0803'}"));

    /// <summary>
    /// The hours change at 5, 10, 16 and 22, each belonging to the new period: 04:59 is still
    /// night, 05:00 is morning. Night runs across midnight, as the 00:00 row shows.
    /// </summary>
    [Theory]
    [InlineData("06-02 04:59", "normal night")]
    [InlineData("06-02 05:00", "normal morning")]
    [InlineData("06-02 09:59", "normal morning")]
    [InlineData("06-02 10:00", "normal afternoon")]
    [InlineData("06-02 16:00", "normal evening")]
    [InlineData("06-02 22:00", "normal night")]
    [InlineData("03-14 12:00", "normal afternoon birthday")]
    [InlineData("11-07 00:00", "normal night A B")]
    public void TheCandidatesSuitTheHourAndTheBirthdays(string time, string expected)
    {
        // The lines go in back to front, C before A and normal last. The expected order therefore
        // comes from the selection itself: normal, the hour, the player's birthday, then
        // characters in cast order.
        string[] situations = ["birthday", "night", "evening", "afternoon", "morning", "normal"];
        var lines = Lines(time, [
            .. situations.Select(situation => Line(situation, situation)),
            .. "CBA".Select(chara => Line("chara_birthday", $"{chara}", $"{chara}"))]);
        Assert.Equal(expected.Split(' '), lines.Candidates.Select(line => line.MessageText));
    }

    [Fact]
    public void ALineNeverFollowsItselfUnlessItIsTheOnlyOne()
    {
        var two = Lines("06-02 12:00", Line("normal", "a"), Line("normal", "b"));
        // With two lines, never repeating means strict alternation, whichever comes first. A
        // single line may repeat, and no candidate at all gives an empty text, not an error.
        Assert.Matches("^(ab){4}$|^(ba){4}$", string.Concat(Enumerable.Range(0, 8).Select(_ => two.GetDispMessage())));

        var one = Lines("06-02 12:00", Line("normal", "a"));
        Assert.Equal("aa", one.GetDispMessage() + one.GetDispMessage());
        Assert.Equal("", Lines("06-02 12:00", Line("night", "a")).GetDispMessage());
    }

    [Fact]
    public void ALineEqualToTheLastIsDrawnAgainFromTheWholeList()
    {
        var texts = "abcde".Select(text => Line("normal", $"{text}")).ToArray();
        var lines = Lines("06-02 12:00", texts);
        // Seeding comes after the lines are built, so nothing drawn during construction can shift
        // the sequence.
        Chance.Seed(5);
        var shown = Enumerable.Range(0, 12).Select(_ => lines.GetDispMessage()).ToList();

        // The same draws, made by hand from the same seed: every draw from the whole list, a repeat thrown away.
        Chance.Seed(5);
        var drawn = new List<string>();
        var last = -1;
        while (drawn.Count < 12)
        {
            var position = Chance.Range(0, texts.Length);
            // A discarded repeat still uses up a draw. Choosing among the other four lines would
            // avoid repeats too, but would use the random numbers differently and give another
            // sequence. Since last starts at -1, the first draw is always kept.
            if (position == last) continue;
            drawn.Add(texts[last = position].MessageText);
        }
        Assert.Equal(drawn, shown);
    }

    [Fact]
    public void ALineNamesThePlayerFirstAndThenBreaksAtEveryTag()
    {
        // A tag as the name reveals the order of steps: both spellings of the placeholder are
        // filled in first, then all three tags become line breaks. Breaking first would leave the
        // name's tags in the text.
        UserConfig.SetPlayerName("<br/>");
        Assert.Equal("\n、\n\n！", Lines("06-02 12:00", Line("normal", "%NAME%、<br/>%name%！")).GetDispMessage());
    }

    static CardMst.Card.CardMstMessages Line(string situation, string text, string celebrated = "") =>
        new(new() { ["situation_type"] = situation, ["message_text"] = text, ["birthday_chara_cd"] = celebrated });

    /// <summary>
    /// The offset is written out as +09:00, so the result doesn't depend on the time zone of the
    /// machine running the test.
    /// </summary>
    static PartnerLines Lines(string time, params CardMst.Card.CardMstMessages[] messages) => new(
        messages,
        Cast.Charas,
        "0314",
        DateTimeOffset.Parse($"2025-{time} +09:00", CultureInfo.InvariantCulture).ToUnixTimeSeconds());
}
