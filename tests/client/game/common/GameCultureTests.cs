/*
 * Puts the thread under German culture for each test, then fills views, localised texts and
 * formatters with numbers and dates and compares what they write. A formatter that falls back on
 * the current culture would give "12.345" and fail. The constructor and Dispose frame each test,
 * so the culture does not leak into others.
 */
using System.Globalization;
using App.Avatar.Closet;
using App.Event.CollectEvent;
using App.Event.LiveEvent.Main;
using App.Event.LiveEvent.Scenes.Main.Views;
using App.Event.ScenarioEvent;
using App.Minigame.ResultViews;
using Halden.CommonUI;
using Halden.CommonUI.Manager;
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;
using ShopItem = App.Avatar.Models.ShopItem;
using UserStatus = App.Avatar.Models.UserStatus;

namespace Halden.Tests.Client;

/// <summary>On a German machine, whose own grouping is "12.345", the screens still write the game's "12,345".</summary>
public sealed class GameCultureTests : EngineTest
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the machine's culture
    /// from before the change.
    /// </summary>
    readonly CultureInfo _machine = CultureInfo.CurrentCulture;

    public GameCultureTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = _machine;
        base.Dispose();
    }

    [Fact]
    public void TheMachineIsGermanAndTheGameIsNot()
    {
        // Makes sure German culture is really in force; otherwise the other checks could pass on a
        // machine that groups with commas anyway.
        Assert.Equal("12.345", 12345.ToString("N0", CultureInfo.CurrentCulture));
        Assert.Equal("ja-JP", LanguageManager.Culture.Name);
        Assert.Contains("ジェム12,345個", "ERROR_1412_DIALOG_MESSAGE".Localize(12345, 0));
    }

    [Fact]
    public void TheScreensWriteTheGamesGrouping()
    {
        var result = Live(UserStatusView.Build().Node).Require<UserStatusView>();
        result.Setup(new JsonDict { ["minigame_point"] = 12345L, ["gold"] = 67890L, ["stamina_point"] = 0L }, 3480, 3480);
        Assert.Equal(("12,345", "67,890", "+3,480"), (Text(result.Node, "Points"), Text(result.Node, "Gold"), Text(result.Node, "PointsGain")));

        var gauge = Live(VoltageGaugeController.Build().Node).Require<VoltageGaugeController>();
        var (voltage, _) = LiveVoltageInfoView.Build();
        Live(voltage.Node);
        (gauge.Max, gauge.Current, gauge.Gain) = (100_000, 0, 12345);
        voltage.Setup(gauge);
        // The figure is read only after three seconds of stepping, when it is expected to have
        // reached its final value.
        StepSeconds(3);
        Assert.Equal("12,345", Text(voltage.Node, "VoltageToGain"));

        var closet = Live(Templates.Build(BuyClosetModalController.TemplatePath)).GetInChildren<BuyClosetModalController>(includeInactive: true)!;
        closet.SetData(
            new ShopItem(Fixture.Data("{'point_price': 1200, 'one_time_limit_count': 10, 'item_effect': 5}")),
            new UserStatus(Fixture.Data("{'point': 50000, 'room_avatar_max': 100}")), null);
        // Index 9 is the choice labelled 10, so the price is 1200 × 10 = 12,000.
        closet.OnSelectPurchaseNum(9, "10");
        Assert.Equal("CONSUME_COUNT_UNIT".Localize("12,000"), Text(closet.Node, "ConsumePrice"));

        Assert.Equal("+12,345", CollectEventCollectItemHistoryListViewCell.Signed(12345));
        Assert.Equal("12,345枚", "NUM_GOLD_WITH_UNIT".Localize(12345L));
        Assert.StartsWith("あと12,345pt", "PARAM_MISSION_LACK".Localize(12345L));
        var itemCell = App.MissionScene.ParameterMissions.ItemCell.Create();
        Live(itemCell.Node);
        itemCell.UpdateContent(new App.MissionScene.ParameterMissions.ParamUpItem { PricePoint = 1200 });
        Assert.Equal("1,200", Text(itemCell.Node, "PointValue"));
        Assert.Contains("12,345", RouteMissionConfirmModal.ContentsText(RouteMissionConfirmModal.MissionPathCase.A_CANNOT_CLEAR, "A", "B", 12345, 0));
    }

    [Fact]
    public void DatesTakeTheGamesWeekdays()
    {
        // 1 April 2026 is a Wednesday.
        var noon = new DateTimeOffset(2026, 4, 1, 12, 0, 0, TimeSpan.FromHours(9)).ToUnixTimeSeconds();
        // Noon at +9 is 03:00 UTC on the same date, so reading the time as UTC would not change
        // the weekday. German culture would not write 水.
        Assert.Contains("(水)", App.Event.CollectEvent.Formatter.FormatSimpleDatetime(noon));
        Assert.Contains("(水)", App.Event.ScenarioEvent.Formatter.FormatSimpleDatetime(noon));
    }

    /// <summary>
    /// Takes the first text whose node has this name, inactive ones included, and throws if there
    /// is none, so a renamed node fails the test.
    /// </summary>
    static string Text(Node root, string name) =>
        root.GetAllInChildren<CommonText>(includeInactive: true).First(text => text.Node.Name == name).Text;
}
