/*
 * Lays out the border dialog as a scrolling column above a close button, keeping the column in
 * _rows for ShowBorderModal to clear and refill.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventRankingBorderModal
{
    /// <summary>
    /// ShowBorderModal gives its rows this same width.
    /// </summary>
    const float RowWidth = Theme.DialogWidth - 64;

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ScenarioEventRankingBorderModal>("SCENARIO_EVENT_RANKING_BORDER_TITLE", modal => Kit.Column(
        Kit.Scroll(modal._rows = Kit.Column().Gap(8).Named("BorderRows")).TallUpTo(700).Wide(RowWidth),
        Kit.Button("CLOSE", ButtonLook.Negative, () => modal.Close()).Wide(300).Named("CloseBorder")).Gap(20));
}
