using App.Event.ScenarioEvent.UserScenarioEvent.Bonus;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using Bonus = App.Event.ScenarioEvent.EventMst.ScenarioEvent.Bonus;

namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventBonusListController
{
    const float Width = 702;

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<ScenarioEventBonusListController>(scene =>
    [
        Kit.Backdrop("Event/Scenario/hub"),
        Kit.Box(Theme.Cover),
        Kit.TabbedPages(
                ["SCENARIO_EVENT_BONUS_LIST_CLEAR_TAB", "SCENARIO_EVENT_BONUS_LIST_RANKING_TAB_TEXT"],
                Kit.Scroll(scene._clearBonuses = Kit.Column().Gap(16).Pad(new Edges(0, 16)).Named("ClearBonuses")),
                Kit.Scroll(scene._rankingBonuses = Kit.Column().Gap(16).Pad(new Edges(0, 16)).Named("RankingBonuses")))
            .Fill(MenuScreen.BetweenBars with { Top = Theme.HeaderHeight + 20 })
            .Set(pages => pages.Scroller.LeftArrow!.Node.Visible = pages.Scroller.RightArrow!.Node.Visible = false),
        ForemostCanvasController.Build(),
    ]);

    Node ClearSection(Bonus bonus, BonusSpecialitem.Item? item, EventUserStatus status) =>
        Section(bonus.bonus_name, bonus.description, CountDown(bonus, item, status), item?.get_flg ?? false, RewardNames(bonus), bonus.event_bonus_cd);

    Node RankingSection(Bonus bonus) => Section(
        "SCENARIO_EVENT_BONUS_LIST_RANKING_TITLE_FORMAT".Localize(bonus.bonus_name, bonus.from, bonus.to),
        bonus.detail_word.Replace("%START%", $"{bonus.from}").Replace("%END%", $"{bonus.to}"),
        null,
        false,
        RewardNames(bonus),
        bonus.event_bonus_cd);

    /// <summary>A bonus: its name and what earns it, a count-down or a got mark, and a row for each reward.</summary>
    static Node Section(string title, string description, string? countDown, bool isGot, IEnumerable<string> rewards, string code) => Kit.Column(
        [
            Kit.Row(
                    Kit.Label(size: 30).Showing(title).Serif().Bold().Tinted(Theme.Violet).Align(Alignment.Left).Wide(isGot ? 500 : 640),
                    isGot ? Kit.Chip("SCENARIO_EVENT_BONUS_LIST_GOT", Theme.GoldPill) : Kit.Space(0))
                .Gap(12),
            Kit.Label(size: 24).Showing(description).Align(Alignment.Left).Wide(640),
            countDown is null ? Kit.Space(0) : Kit.Label(size: 24).Showing(countDown).Tinted(Theme.Pink).Bold().Align(Alignment.Left).Wide(640),
            .. rewards.Select(name => Kit.Row(
                    Kit.Icon("present", 40, Theme.Pink),
                    Kit.Label(size: 26).Showing(name).Bold().OneLine().Align(Alignment.Left).Wide(580))
                .Gap(12).Pad(new Edges(16, 10)).Wide(660).Backed(Theme.Inset)),
        ])
        .Gap(10).Pad(20).Wide(Width).Backed(Theme.Panel).Align(Alignment.TopLeft).Named($"Bonus_{code}");
}
