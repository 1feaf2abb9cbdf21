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

    /// <summary>
    /// The header and footer are on nearly every screen; in a scene it has hardly seen, the monkey mostly taps the
    /// scene's own controls first, and every cell of a list before any cell twice.
    /// </summary>
    [Fact]
    public void InAFreshSceneTheMonkeyTriesTheScenesOwnControlsAndEachCellOfAList()
    {
        Spot[] own = [new("Hub/TouchGameButton", [], 375, 900), new("Hub/Ranking", [], 541, 1112), new("Hub/History", [], 209, 1112)];
        Spot[] everywhere =
            [.. new[] { "EventButton", "ShopButton", "MyPageButton", "CardButton", "GachaButton" }.Select((name, index) =>
                new Spot($"UIManager/HeaderFooter/Footer/{name}", [], 75 + (150 * index), 1264))];
        var firstTaps = Enumerable.Range(1, 300).Select(seed => Taps(new Monkey(seed), [.. everywhere, .. own]).First()).ToList();
        Assert.InRange(firstTaps.Count(tap => tap.StartsWith("Hub/")), 180, 300);

        Spot[] cells = [.. new[] { "灯真", "陽斗", "奏" }.Select((name, index) => new Spot("Events/BannerCell", [], 375, 340 + (300 * index), [name]))];
        foreach (var seed in Enumerable.Range(1, 50))
            Assert.Equal(3, Taps(new Monkey(seed), cells).Take(3).Distinct().Count());

        static IEnumerable<string> Taps(Monkey monkey, Spot[] controls)
        {
            for (var glance = 0; glance < 1000; glance++)
            {
                var action = monkey.Act(new Glance("EventCollectEventMypageScene", [Letters(glance)], controls, IsTyping: false, HasQuit: false));
                // Holds and drags that start on a control count; drags of the screen do not.
                if (action?.Split("  # ") is [var touch, var comment] && !comment.Contains(" scroll ") && touch.Split(' ') is ["touch", var x, var y, ..])
                    yield return controls.First(control => $"{x} {y}" == $"{control.X} {control.Y}") is var spot ? $"{spot.Path} {spot.Texts?[0]}" : "";
            }
        }
    }

    /// <summary>
    /// A start that leaves the player deep in the game sets the monkey on that place's errand: at the love mission it
    /// mostly opens the love items first, where a monkey from home tries the screen's other controls as often.
    /// </summary>
    [Fact]
    public void AMonkeyStartedAtTheLoveMissionMostlyOpensItsItemsFirst()
    {
        Spot[] controls =
        [
            new("LoveMission/Panel/Serif", [], 375, 760), new("LoveMission/Panel/Training/MinigameButton", [], 209, 1020),
            new("LoveMission/Panel/Training/ItemsButton", [], 541, 1020),
            new("UIManager/HeaderFooter/Footer/MyPageButton", [], 75, 1264),
        ];
        Assert.InRange(FirstTaps("home+scenario-mission"), 75, 100);
        Assert.InRange(FirstTaps("home"), 0, 50);

        int FirstTaps(string start) => Enumerable.Range(1, 100).Count(seed =>
        {
            var monkey = new Monkey(seed, start);
            var glance = new Glance("EventScenarioEventMissionScene", ["恋愛ミッション"], controls, IsTyping: false, HasQuit: false);
            return Enumerable.Range(0, 20).Select(_ => monkey.Act(glance)).First(action => action?.Contains("  # ") == true)!
                .EndsWith("ItemsButton");
        });
    }

    /// <summary>The events end some two weeks after the clock's start, and most seeds stay clear of it.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void MostSeedsKeepTheClockWithinNineDaysOfItsStart(int seed, bool outlivesEvents)
    {
        var monkey = new Monkey(seed);
        var hours = Enumerable.Range(0, 20_000).Select(glance => monkey.Act(Showing(Letters(glance))))
            .Sum(action => action?.Split(' ') is ["clock", var jump] ? Hours(jump) : 0);
        Assert.Equal(outlivesEvents, hours > 9 * 24);

        static double Hours(string jump) => double.Parse(jump[..^1]) * jump[^1] switch { 'm' => 1 / 60.0, 'h' => 1, _ => 24 };
    }

    /// <summary>A text that is new at each glance: the monkey takes no changed digits for news.</summary>
    static string Letters(int number) => string.Concat($"{number}".Select(digit => (char)('a' + digit - '0')));

    static Glance Showing(string text) => new("StoryScene", [text], Controls, IsTyping: false, HasQuit: false);

    /// <summary>An errand's controls name a node, its text, the end of its path, a part it shows, or a text that must be absent.</summary>
    [Theory]
    [InlineData("ReceiveAllButton", "Box/ReceiveAllButton")]
    [InlineData("\"まとめて受け取る\"", "Box/ReceiveAllButton")]
    [InlineData("Tabs/2+Badge", "Box/Tabs/2")]
    [InlineData("Tabs/0+Badge", null)]
    [InlineData("ReceiveAllButton!ありません", "Box/ReceiveAllButton")]
    [InlineData("ReceiveAllButton!受け取り", null)]
    [InlineData("~Tabs/0", "Box/Tabs/0")]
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

    /// <summary>An event's banner lies below the fold of the list: the errand drags the list until the banner is there.</summary>
    [Fact]
    public void AnErrandDragsAListUntilWhatItWantsComesUp()
    {
        var errand = new Errand("test", "home", _ => 0, 1, ["\"収集イベント開催中\"", "~BannerCell"]);
        Spot[] above = [new("Events/BannerCell", [], 375, 340, ["灯真の物語をためし読み"])];
        Spot[] below = [new("Events/BannerCell", [], 375, 640, ["収集イベント開催中"])];
        Assert.StartsWith("touch 375 340 to 375 40 ", errand.Move(new Glance("EventTopScene", [], above, false, false)).Single());
        Assert.StartsWith("touch 375 640 ", errand.Move(new Glance("EventTopScene", [], [.. above, .. below], false, false)).Single());
    }
}
