/*
 * Builds the love mission dialog with its chapter line and gauge unset, for Initialzie to fill
 * before use. Cancel only closes it, while the other button also leads to the mission scene.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class LoveMissionModal
{
    CommonText chapterText = null!;
    /// <summary>
    /// Kept as the component, since Initialzie moves its position; the layout takes its Node.
    /// </summary>
    App.StoryScene.StoryList.Controllers.Gauge gauge = null!;

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<LoveMissionModal>("SCENARIO_EVENT_LOVE_MISSION_NAME", modal => Kit.Column(
        modal.chapterText = Kit.Label(size: 30).Serif().Bold().OneLine(),
        (modal.gauge = App.StoryScene.StoryList.Controllers.Gauge.Build()).Node,
        Kit.Text("SCENARIO_EVENT_LOVE_MISSION_MODAL_MESSAGE", size: 26).Wide(Theme.DialogWidth - 80),
        Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative, () => modal.Close()).Named("CancelMission"),
                Kit.Button("SCENARIO_EVENT_LOVE_MISSION_MODAL_GO", ButtonLook.Normal, modal.OnClickConfirmButton).Named("GoToMission"))).Gap(20));
}
