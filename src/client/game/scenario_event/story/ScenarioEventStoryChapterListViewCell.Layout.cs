/*
 * Builds one chapter row of the story list and gives the cell the parts that change from chapter
 * to chapter. The row is layered: panel, prompt highlight, texts with the mission badge and gauge,
 * and the lock cover over them all. The prompt, the new chip, the mission dots and the cover start
 * hidden, so a row shows them only once they are switched on.
 */
using App.CommonUI;
namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventStoryChapterListViewCell
{
    const float Width = 702;
    /// <summary>
    /// How many mission dots the badge has; Build makes one Indicator for each.
    /// </summary>
    const int MissionSlots = 2;

    /// <summary>
    /// The gauge and the mission icon are made before the content, because the content places them
    /// inside itself.
    /// </summary>
    public static ScenarioEventStoryChapterListViewCell Build() => Kit.View<ScenarioEventStoryChapterListViewCell>(cell =>
    {
        cell._gauge = App.StoryScene.StoryList.Controllers.Gauge.Build();
        // The same array forms the group and feeds the toggle, so the order Inactive, Active,
        // Clear matters: moving an icon changes which one a position selects.
        Node[] icons =
        [
            Kit.Icon("heart", 28, Theme.Muted).Named("Inactive").Node,
            Kit.Icon("heart", 28, Theme.Pink).Named("Active").Node,
            Kit.Icon("check", 28, Theme.Gold).Named("Clear").Node,
        ];
        cell._missionIcon = Kit.Group(icons).Sized(28, 28).Named("Mission");
        cell._missionIconToggle = cell._missionIcon.Having(new ActiveToggle(icons));
        var content = Kit.Group(
            Kit.Box(Theme.Panel).Fill(),
            cell._prompt = Kit.Box(Theme.SelectedCard).Fill().Named("Prompt").Hidden(),
            Kit.Row(
                    Kit.Column(
                            Kit.Row(
                                    cell._chapterNumber = Kit.Label(size: 22).Tinted(Theme.Pink).Bold().OneLine(),
                                    // Beside the number rather than on the row's corner, where the mission badge is.
                                    cell._newIcon = Kit.Chip("SCENARIO_EVENT_STORY_CHAPTER_NEW", Theme.PinkPill).Named("New").Hidden(),
                                    cell._endName = Kit.Label(size: 22).Tinted(Theme.Violet).Bold().OneLine().Align(Alignment.Left).Wide(220).Named("EndName"))
                                .Gap(12),
                            cell._title = Kit.Label(size: 30).Serif().Bold().OneLine().Align(Alignment.Left).Wide(400))
                        .Gap(4).Align(Alignment.Left),
                    Kit.Spacer(),
                    Kit.Column(
                            // The chapter's missions as one labelled badge, so that the heart and the dots read together.
                            cell._missions = Kit.Row(
                                    Kit.Text("SCENARIO_EVENT_STORY_CHAPTER_MISSION", size: 18).Tinted(Theme.Violet).Bold().OneLine(),
                                    cell._missionIcon.Sized(28, 28),
                                    Kit.Row([.. Enumerable.Range(1, MissionSlots).Select(cell.Indicator)]).Gap(4))
                                .Gap(8).Pad(new Edges(14, 4)).Backed(Theme.WhitePill).Named("Missions"),
                            cell._gauge.Node)
                        .Gap(6))
                .Gap(12).Fill(new Edges(24, 12)),
            cell._cover = Kit.Group(Kit.Box(Theme.Veil).Fill(), Kit.Icon("lock", 48)).Fill().Named("Cover").Hidden());
        // The cover says a chapter is locked; fading the whole row as well let the picture behind show through it.
        cell._button = Kit.Tappable(content.Sized(Width, _height), cell.OnClickCellCallback).KeepsItsLookWhenClosed();
        // The tappable wraps the whole content, so its node is the root of the row and a tap
        // anywhere on it reaches OnClickCellCallback.
        return cell._button.Node;
    });

    /// <summary>
    /// Slots are made in rising order, so missionInDicators holds MissionSlot1 at index 0 and
    /// MissionSlot2 at index 1. The number itself serves only the node's name.
    /// </summary>
    Node Indicator(int slot)
    {
        var dot = Kit.Box(Theme.GaugeGold).Sized(14, 14).Clipped(7).Named($"MissionSlot{slot}").Hidden();
        missionInDicators.Add(dot);
        // The outer group keeps the 14 by 14 place while the dot is hidden, so the badge does not
        // shift as dots come and go.
        return Kit.Group(dot).Sized(14, 14);
    }

    /// <summary>
    /// Taken from the list's own height, less 8 left free between rows, so that a change there
    /// carries over to the cell.
    /// </summary>
    const float _height = ScenarioEventStoryChapterListViewController._height - 8;
}
