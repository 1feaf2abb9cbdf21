namespace App.Event.ScenarioEvent;

/// <summary>A bonus's heading in the list: its name, what earns it, the time an early one has left, and a mark once got.</summary>
public sealed class ScenarioEventBonusListBonusTitleCell : Component
{
    CommonText titleText = null!;
    CommonText descriptionText = null!;
    CommonText countDownText = null!;
    Node getItemIcon = null!;

    /// <summary>A null count-down hides its line.</summary>
    public void SetData(string titleText, string descriptionText, string? countDownText, bool isGetItem)
    {
        this.titleText.Text = titleText;
        this.descriptionText.Text = descriptionText;
        this.countDownText.Node.SetActive(countDownText is not null);
        this.countDownText.Text = countDownText ?? "";
        getItemIcon.SetActive(isGetItem);
    }

    public static ScenarioEventBonusListBonusTitleCell Build() => Kit.View<ScenarioEventBonusListBonusTitleCell>(cell => Kit.Column(
            Kit.Row(
                    cell.titleText = Kit.Label(size: 30).Serif().Bold().Tinted(Theme.Violet).Align(Alignment.Left).Wide(500),
                    cell.getItemIcon = Kit.Chip("SCENARIO_EVENT_BONUS_LIST_GOT", Theme.GoldPill).Named("Got"))
                .Gap(12).Align(Alignment.Left).Wide(640),
            cell.descriptionText = Kit.Label(size: 24).Align(Alignment.Left).Wide(640),
            cell.countDownText = Kit.Label(size: 24).Tinted(Theme.Pink).Bold().Align(Alignment.Left).Wide(640).Named("CountDown"))
        .Gap(8).Align(Alignment.TopLeft).Named("BonusTitle"));
}
