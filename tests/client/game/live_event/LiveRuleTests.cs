using App.Common;
using App.Common.Models;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Main;
using App.Event.LiveEvent.Main.Sequence;
using App.Event.LiveEvent.Scenes.Main.Services;
using App.Event.LiveEvent.Scenes.Main.Views;
using System.Text;
using Halden.CommonUI;
using static Halden.Tests.Client.Fixture;

namespace Halden.Tests.Client;

public sealed class LiveRuleTests : EngineTest
{
    static LiveEventMst.LiveEvent Live(string fields) => new LiveEventMst(Data($"{{'live_event_list': [{fields}]}}")).LiveEvents[0];

    [Fact]
    public void TheVoltageAddsDeckSupportAvatarAndGuestThenRaisesThemByCombinationsAndStamina()
    {
        var live = Live("""
            {'live_event_cd': 'L', 'voltage_parameter': {'avatar': {'ratio': 0.1}, 'guest_member': {'ratio': 0.5},
              'support_member': {'max_people': 2, 'ratio': 0.05}, 'sp_list': [{'consuming_sp': 2, 'ratio': 1.5}],
              'combination_list': [{'name': 'a', 'chara_cd_list': ['1', '2'], 'ratio': 0.1}, {'name': 'b', 'chara_cd_list': ['3', '4'], 'ratio': 0.2},
                                   {'name': 'c', 'chara_cd_list': ['9'], 'ratio': 5}]}}
            """);
        var parameters = new[] { ("D1", "1", 1000), ("D2", "2", 2000), ("D3", "3", 1500), ("S1", "7", 1200), ("S2", "8", 900), ("S3", "9", 100) };
        var masters = new CardMst(parameters.Select(card => Data($"{{'card_cd': '{card.Item1}', 'chara_cd': '{card.Item2}', " +
            $"'evolution_info': [{{'evolution_count': 0, 'parameter': {card.Item3}}}]}}")));
        var cards = new CardList(Data($"{{'cards': [{string.Join(",", parameters.Select(card => $"{{'card_cd': '{card.Item1}', 'count': 1}}"))}]}}"));
        var deck = parameters.Take(3)
            .Select(card => new LiveChara(cards.GetByCardCd(card.Item1)!, masters.GetByCardCd(card.Item1)!, card.Item3, false, 0))
            .Append(new LiveChara());
        var guest = new LiveChara(2500, new CardMst.Card(Data("{'card_cd': 'G', 'chara_cd': '4'}")), false);

        var voltage = CalculateVoltageService.Calculate(deck, 2, cards, new AvatarPoints(500), guest, masters, new CardSkill([]), live, 0);

        Assert.Equal((4500L, 50L, 105L, 1f + 0.1f + 0.2f, 7677L, 11516L),
            (voltage.DeckVoltage, voltage.ScoreByAvatar, voltage.ScoreBySupportMembers, voltage.CombinationRate, voltage.Base, voltage.Overall));
        Assert.Equal(["S1", "S2"], voltage.SupportMembers.Select(chara => chara.Master!.CardCd).ToArray());
        Assert.Equal(voltage.Base, CalculateVoltageService.Calculate(deck, 1, cards, new AvatarPoints(500), guest, masters, new CardSkill([]), live, 0).Overall);
    }

    [Theory]
    [InlineData("[{'present_item_cd': 'A'}, {'present_item_cd': 'B'}]", 50, 320, 460, "A350 B400 A450")]
    [InlineData("[{'present_item_cd': 'A'}, {'present_item_cd': 'B'}]", 50, 0, 340, "F100 F200 F300")]
    [InlineData("[{'present_item_cd': 'A'}]", 0, 0, 500, "F100 F200 F300")]
    [InlineData("[]", 50, 0, 500, "F100 F200 F300")]
    public void OverflowBonusesComeRoundAfterTheLastFixedOne(string overflow, int coefficient, int from, int to, string expected)
    {
        var live = Live($$"""
            {'live_overflow_coefficient': {{coefficient}}, 'live_p_overflow_bonus_list': {{overflow}},
             'live_p_bonus_list': [{'live_p': 100, 'present_item_cd': 'F'}, {'live_p': 200, 'present_item_cd': 'F'}, {'live_p': 300, 'present_item_cd': 'F'}]}
            """);
        Assert.Equal(expected, string.Join(" ", live.FindAllBonusesIncludeOverFlowBonus(from, to).Select(bonus => $"{bonus.PresentItemCd}{bonus.LiveP}")));
    }

    [Fact]
    public void ASequenceLineThatCannotBeReadIsSkippedAndTheOthersKept()
    {
        var csv = string.Join("\r\n",
            "0,bpm,ignored,2,150",
            "",
            "1,color,Light,0.5,#ff000080",
            "1,color,Light,0.5,ff0000",
            "1.5,anime,Mark1,Jump,-1",
            "2,cut_in",
            "x,music",
            "3,Color,Light,1,#fff",
            "inf,anime,Mark1,Jump,0",
            "3.5,anime,Mark1,Jump,99999999999",
            "4,cut_in,Mark2,3",
            "5,music") + "\r\n";
        var commands = LiveCommandGenerator.Generate(Encoding.UTF8.GetBytes(csv));

        Assert.Equal([CommandKind.BpmChange, CommandKind.Color, CommandKind.Animation, CommandKind.Cutin, CommandKind.Music],
            commands.Select(command => command.Kind).ToArray());
        Assert.Equal(("", 150f, 2f), (commands[0].TargetName, ((BpmCommand)commands[0]).Bpm, commands[0].DurationSecond));
        Assert.Equal(128 / 255f, ((ColorCommand)commands[1]).Color.A, 3);
        Assert.True(((AnimationCommand)commands[2]).IgnoreBpm);
        Assert.Empty(LiveCommandGenerator.Generate(null));
    }

    [Fact]
    public void ARunWhoseCommandsAreAllDueAtOnceEndsInsideRunAndLetsTheNextRunPlay()
    {
        var player = Scenes.Active.Add(new Node()).Attach(new LivePlayer());

        player.Run([]);
        Assert.Equal((true, 0f), (player.IsCompleted, player.ElapsedSecond));

        player.Run([new BpmCommand(150, 0, 0)]);
        Assert.Equal((true, 150f), (player.IsCompleted, player.BeatController.Bpm));
    }

    [Fact]
    public void AHistoryKeepsEveryElementInReplyOrderAndWritesPointsAndStaminaAsTheRowsShowThem()
    {
        var history = new App.Event.LiveEvent.LiveStageHistory(Data("""
            {'histories': [{'before_live_p': 1200, 'after_live_p': 1500, 'before_live_stamina_point': 5, 'after_live_stamina_point': 3},
                           null, {'before_live_p': 100, 'after_live_p': 50}]}
            """));

        Assert.Equal(3, history.HistoryList.Count);
        var rows = history.HistoryList.Select(row => App.Event.LiveEvent.LiveStageHistory.Texts(null, row))
            .Select(texts => $"{texts.Sp}|{texts.Before}|{texts.After}|{texts.Diff}");
        Assert.Equal(["5 → 3|1,200 → |1,500|(+300)", "0 → 0|0 → |0|(+0)", "0 → 0|100 → |50|(-50)"], rows);
    }

    [Fact]
    public void AnAnimationCommandSetsItsTriggerAndTheTempoOnEveryAnimatorOfTheObject()
    {
        var animators = new[] { new Animator(), new Animator() };
        var player = new App.Event.LiveEvent.Main.Stage.LiveAnimator(animators);

        player.Play("Jump", 1.25f, false);
        Assert.All(animators, animator => Assert.Equal((true, 1.25f), (animator.IsTriggerSet("Jump"), animator.Speed)));

        player.Play("Jump", 1.25f, true);
        player.ChangeSpeed(2);
        Assert.All(animators, animator => Assert.Equal(1f, animator.Speed));
    }

    [Theory]
    [InlineData(0, 100, "0 16 32 48 64 80 96 100")]
    [InlineData(100, 0, "100 83 66 49 32 15 0")]
    [InlineData(5, 0, "5 4 3 2 1 0")]
    [InlineData(1000, 1003, "1000")]
    public void AGaugeValueGlidesASixthOfTheWayAFrame(long from, long to, string expected)
    {
        var value = new VoltageGauge.VoltageValue { Current = from };
        value.SetDesired(to);
        var seen = new List<long> { value.Current };
        for (var frame = 0; frame < 20 && value.Advance(); frame++) seen.Add(value.Current);
        Assert.Equal(expected, string.Join(" ", seen.Distinct()));
    }

    [Fact]
    public void ACutInCountsItsVoltageUpAfterASecondShowingEveryStepForAFrame()
    {
        var view = Scenes.Active.Add(new Node().Add(new Node("Serif"), new Node("Point"))).Attach(new App.Event.LiveEvent.Main.Stage.CutInView());
        view.Prepare();
        var point = view.Node.Find("Point")!.GetInChildren<Label>()!;
        view.Show("", 1800);

        var shown = new List<string>();
        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            shown.Add(point.Text);
        }

        // A step is 1800 for every 0.3 s of a frame, so the figure climbs by one step a frame from its first, drawn like the rest.
        var climb = shown.SkipWhile(text => text == "").TakeWhile(text => text != "1,800").ToList();
        var first = long.Parse(climb[0], System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(29, shown.IndexOf(climb[0]));
        Assert.InRange(first, 199, 200);
        Assert.Equal(Enumerable.Range(1, 1799 / (int)first).Select(step => $"{step * first:N0}"), climb);
        Assert.Equal("1,800", shown[^1]);
    }

    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(0, 50, "7 14 21 28 35 42 49 50")]
    [InlineData(100, 50, "50")]
    public void ThePointCounterStepsUpAHundredthOrSevenAndLandsOnItsTargetAtOnceDownwards(long from, long to, string shown)
    {
        Assert.Equal(shown, string.Join(" ", CountUp(from, to)));
        var large = CountUp(0, 10_000);
        Assert.Equal((100, true), (large.Count, large.All(value => value % 100 == 0)));
    }

    /// <summary>Every value the counter draws on its way from one total to the next.</summary>
    List<long> CountUp(long from, long to)
    {
        var digits = new ImageNumber();
        var counter = Live().Attach(new LiveEventPointView(digits, new Node(), new CommonText(), new CanvasGroup()));
        counter.SetValue(from);
        var (seen, done) = (new List<long>(), false);
        counter.StartRoutine(counter.SetGain(to - from, () => done = true));
        for (var frame = 0; frame < 1000 && !done; frame++)
        {
            if (digits.Value != (seen.Count > 0 ? seen[^1] : from)) seen.Add(digits.Value);
            Step();
        }
        if (digits.Value != (seen.Count > 0 ? seen[^1] : from)) seen.Add(digits.Value);
        return seen;
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(0, -1)]
    [InlineData(-1, -2)]
    public void TheFirstThreePlacesWearCrownsLaterRanksThePlainBadgeAndNoRankNone(long rank, int badge) =>
        Assert.Equal(badge, App.Event.LiveEvent.LiveEventRankingListViewCell.RankBadge(rank));

    [Fact]
    public void StageColoursMoveWhatEachKindOfModeratorOwns()
    {
        Shape Beam(float alpha) => new() { Color = Color.White.WithAlpha(alpha) };
        var (left, right) = (Beam(0.7f), Beam(0.4f));
        var lights = new App.Event.LiveEvent.Main.Stage.LightColorModerator([left, right]);
        lights.SetColor(Color.Hex(0xff7fae));
        Assert.Equal((Color.Hex(0xff7fae).WithAlpha(0.7f), Color.Hex(0xff7fae).WithAlpha(0.4f)), (left.Color, right.Color));

        var surface = new Shape();
        var mesh = new App.Event.LiveEvent.Main.Stage.MeshColorModerator([surface], "");
        mesh.SetColor(Color.Black);
        Assert.Equal(("_TintColor", Color.Black, Color.White), (mesh.PropertyName, surface.Tint, surface.Color));
        Assert.Equal(Color.Black, new App.Event.LiveEvent.Main.Stage.LightColorModerator([]).GetColor());
    }
}
