using Halden.Driver;

namespace Halden.Tests;

public sealed class MonkeyTests
{
    static readonly Spot[] Controls = [new("Dialog/Close", [], 375, 900)];

    [Fact]
    public void AScreenWhereOnlyAClockRunsIsALockUpThatNoRestartHides()
    {
        var (monkey, actions) = (new Monkey(seed: 1), new List<string?>());
        var failure = Assert.Throws<StepException>(() =>
        {
            for (var second = 0; second < 1000; second++) actions.Add(monkey.Act(Showing($"あと{second}秒")));
        });

        Assert.Contains("no way on", failure.Message);
        Assert.DoesNotContain(actions.Skip(30), action => action is Monkey.Restart or Monkey.Kill);
    }

    [Fact]
    public void ALongStoryIsNoLockUpAndASeedAlwaysPlaysItAlike()
    {
        Assert.Equal(Read(seed: 1), Read(seed: 1));
        Assert.NotEqual(Read(seed: 1), Read(seed: 2));

        static List<string?> Read(int seed)
        {
            var monkey = new Monkey(seed);
            return [.. Enumerable.Range(0, 1000).Select(tap => monkey.Act(Showing($"{(char)('あ' + tap / 20)}")))];
        }
    }

    /// <summary>
    /// A field keeps what the game refused, emoji included, and typing only adds to it: a monkey that never starts it
    /// afresh is soon stuck at the name entry.
    /// </summary>
    [Fact]
    public void AMonkeyAtTheNameEntrySoonSendsANameThatFits()
    {
        foreach (var seed in Enumerable.Range(1, 200)) SendsANameThatFits(seed);
    }

    static void SendsANameThatFits(int seed)
    {
        var (monkey, field, isTyping, isAllSelected) = (new Monkey(seed), "", false, false);
        Spot[] controls = [new("Dialog/NameField", [], 375, 679), new("Dialog/DECIDE", [], 375, 891)];
        for (var action = 0; action < 2000; action++)
        {
            var step = monkey.Act(new Glance("NameEntryScene", ["あなたのお名前", field], controls, isTyping, HasQuit: false)) ?? "";
            if (step.EndsWith("DECIDE") && field.Length is > 0 and <= 6 && !field.Any(char.IsSurrogate) && field.Trim() != "")
                return;
            (isTyping, isAllSelected, field) = step.Split(' ', 2) switch
            {
                [_, var touch] when touch.EndsWith("NameField") => (true, false, field),
                ["touch", _] => (false, false, field),
                ["type", var text] => (isTyping, false, (isAllSelected ? "" : field) + text.Trim('"')),
                ["key", "selectall"] => (isTyping, true, field),
                ["key", "cut"] => (isTyping, false, isAllSelected ? "" : field),
                ["key", "backspace"] => (isTyping, false, isAllSelected ? "" : field[..Math.Max(0, field.Length - 1)]),
                _ => (isTyping, false, field),
            };
        }

        Assert.Fail($"Seed {seed} sent no name that fits; the field holds {field}.");
    }

    static Glance Showing(string text) => new("StoryScene", [text], Controls, IsTyping: false, HasQuit: false);

    /// <summary>An errand's controls name a node, its text, the end of its path, a part it shows, or a text that must be absent.</summary>
    [Theory]
    [InlineData("ReceiveAllButton", "Box/ReceiveAllButton")]
    [InlineData("\"まとめて受け取る\"", "Box/ReceiveAllButton")]
    [InlineData("Tabs/2+Badge", "Box/Tabs/2")]
    [InlineData("Tabs/0+Badge", null)]
    [InlineData("ReceiveAllButton!ありません", "Box/ReceiveAllButton")]
    [InlineData("ReceiveAllButton!受け取り", null)]
    public void AnErrandTapsTheFirstControlThatFitsWhatItWants(string wanted, string? tapped)
    {
        Spot[] controls =
        [
            new("Box/Tabs/0", ["CommonText"], 100, 248, ["カード"]),
            new("Box/Tabs/2", ["CommonText", "Badge"], 600, 248, ["アイテム", "1"]),
            new("Box/ReceiveAllButton", ["CommonText"], 375, 1086, ["まとめて受け取る"]),
        ];
        var errand = new Errand("test", "home", _ => 0, 1, [wanted]);
        var glance = new Glance("PresentBoxScene", ["受け取り履歴", "まとめて受け取る"], controls, IsTyping: false, HasQuit: false);
        Assert.Equal(tapped, errand.Next(glance)?.Path);
    }
}
