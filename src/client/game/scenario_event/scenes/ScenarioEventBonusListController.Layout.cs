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
        scene._storyPlayDeactive = Kit.TabbedPages(
                ["SCENARIO_EVENT_BONUS_LIST_CLEAR_TAB", "SCENARIO_EVENT_BONUS_LIST_RANKING_TAB_TEXT"],
                Kit.Scroll(scene._clearBonuses = Kit.Column().Gap(16).Pad(new Edges(0, 16)).Named("ClearBonuses")),
                Kit.Scroll(scene._rankingBonuses = Kit.Column().Gap(16).Pad(new Edges(0, 16)).Named("RankingBonuses")))
            .Fill(MenuScreen.BetweenBars with { Top = Theme.HeaderHeight + 20 })
            .Set(pages => pages.Scroller.LeftArrow!.Node.Visible = pages.Scroller.RightArrow!.Node.Visible = false)
            .Node,
        ForemostCanvasController.Build(),
    ]);

    Node ClearSection(Bonus bonus, BonusSpecialitem.Item? item, EventUserStatus status) =>
        Section(bonus.bonus_name, bonus.description, CountDown(bonus, item, status), item?.get_flg ?? false,
            Rewards(bonus, item?.get_flg ?? false, isRanking: false), bonus.event_bonus_cd);

    Node RankingSection(Bonus bonus) => Section(
        "SCENARIO_EVENT_BONUS_LIST_RANKING_TITLE_FORMAT".Localize(bonus.bonus_name, bonus.from, bonus.to),
        bonus.detail_word.Replace("%START%", $"{bonus.from}").Replace("%END%", $"{bonus.to}"),
        null,
        false,
        Rewards(bonus, false, isRanking: true),
        bonus.event_bonus_cd);

    /// <summary>A bonus: its name and what earns it, a count-down or a got mark, and a row for each reward.</summary>
    static Node Section(string title, string description, string? countDown, bool isGot, IEnumerable<Node> rewards, string code) => Kit.Column(
        [
            Kit.Row(
                    Kit.Label(size: 30).Showing(title).Serif().Bold().Tinted(Theme.Violet).Align(Alignment.Left).Wide(isGot ? 500 : 640),
                    isGot ? Kit.Chip("SCENARIO_EVENT_BONUS_LIST_GOT", Theme.GoldPill) : Kit.Space(0))
                .Gap(12),
            Kit.Label(size: 24).Showing(description).Align(Alignment.Left).Wide(640),
            countDown is null ? Kit.Space(0) : Kit.Label(size: 24).Showing(countDown).Tinted(Theme.Pink).Bold().Align(Alignment.Left).Wide(640),
            .. rewards,
        ])
        .Gap(10).Pad(20).Wide(Width).Backed(Theme.Panel).Align(Alignment.TopLeft).Named($"Bonus_{code}");

    /// <summary>One reward; a special story says what it is about, and has a read button that works once the bonus is got.</summary>
    static Node RewardRow(string icon, string name, Action? read, string about = "")
    {
        var text = Kit.Column(
                Kit.Label(size: 26).Showing(name).Bold().OneLine().Align(Alignment.Left).Wide(read is null && about == "" ? 580 : 420),
                about == "" ? Kit.Space(0) : Kit.Label(size: Theme.CaptionSize).Showing(about).Tinted(Theme.Muted).Align(Alignment.Left).Wide(420))
            .Gap(4).Align(Alignment.Left);
        var row = Kit.Row(Kit.Icon(icon, 40, Theme.Pink), text).Gap(12).Pad(new Edges(16, 10)).Wide(660).Backed(Theme.Inset);
        if (icon != "story")
            return row;
        var button = Kit.Button("SCENARIO_EVENT_BONUS_LIST_READ", ButtonLook.Normal, () => read?.Invoke()).Wide(150).Named("ReadStory");
        button.Interactable = read is not null;
        return row.With(Kit.Spacer(), button.Node);
    }
}
