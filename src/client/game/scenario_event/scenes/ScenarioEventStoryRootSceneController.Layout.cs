using Chapter = App.Event.ScenarioEvent.EventMst.ScenarioEvent.Story.Chapter;

namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventStoryRootSceneController
{
    const float Width = 702;

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<ScenarioEventStoryRootSceneController>(scene =>
    [
        Kit.Backdrop("Event/Scenario/hub"),
        Kit.Box(Theme.Cover),
        scene._listFace = Kit.Group(
                Kit.Column(
                        Kit.Row(
                                Kit.Text("SCENARIO_EVENT_POINT_LABEL", size: 24).Light().OneLine(),
                                scene._points = Kit.Label(size: 30).Light().Bold().OneLine().Named("Points"))
                            .Gap(16),
                        Kit.Column(
                                scene._previewNumber = Kit.Label(size: 24).Tinted(Theme.Pink).Bold().OneLine().Wide(Width - 48),
                                scene._previewTitle = Kit.Label(size: 32).Serif().Bold().OneLine().Wide(Width - 48),
                                scene._previewText = Kit.Label(size: 24).Align(Alignment.Left).Wide(Width - 48))
                            .Gap(8).Pad(24).Wide(Width).Backed(Theme.Panel).Named("Preview"),
                        Kit.Scroll(scene._chapters = Kit.Column().Gap(16).Pad(new Edges(0, 8)).Named("Chapters"))
                            .Sized(Width, 700))
                    .Gap(20).At(Alignment.Top, 0, Theme.HeaderHeight + 20))
            .Named("ListFace"),
        scene._completeFace = Kit.Group(
                Kit.Column(
                        Kit.Text("SCENARIO_EVENT_COMPLETE_LEAD", size: 28).Tinted(Theme.Gold).Bold().OneLine(),
                        scene._completeChapter = Kit.Label(size: 34).Serif().Bold().Wide(Width - 64).Named("CompleteChapter"),
                        scene._completeTitle = Kit.Label(size: 30).Bold().OneLine().Wide(Width - 64),
                        Kit.Divider(),
                        scene._completePoints = Kit.Label(size: 28).Wide(Width - 64).Named("CompletePoints"),
                        scene._completeNote = Kit.Label(size: 26).Tinted(Theme.Pink).Wide(Width - 64),
                        scene._missionButton = Kit.Button("SCENARIO_EVENT_COMPLETE_TO_MISSION", ButtonLook.Important, scene.OnClickMission)
                            .Wide(460).Named("ToMission"),
                        scene._nextButton = Kit.Button("SCENARIO_EVENT_COMPLETE_NEXT", ButtonLook.Normal, scene.OnClickNextSceneButton)
                            .Wide(460).Named("Next"),
                        Kit.Row(
                            Kit.Button("SCENARIO_EVENT_COMPLETE_TO_LIST", ButtonLook.Violet, scene.OnClickStoryListButton).Wide(300).Named("ToList"),
                            Kit.Button("SCENARIO_EVENT_COMPLETE_TO_HUB", ButtonLook.Violet, scene.OnClickEventMyPageButton).Wide(300).Named("ToHub")))
                    .Gap(24).Pad(new Edges(32, 40)).Wide(Width).Backed(Theme.Panel))
            .Hidden().Named("CompleteFace"),
        ForemostCanvasController.Build(),
    ]);

    /// <summary>One chapter: its number and title, the ending it leads to, how far it is read, and a lock until it opens.</summary>
    Node ChapterRow(Chapter chapter, ChapterState state)
    {
        var mark = state.InProgress ? "SCENARIO_EVENT_STORY_CHAPTER_READING"
            : state.Done ? "SCENARIO_EVENT_STORY_CHAPTER_DONE"
            : "SCENARIO_EVENT_STORY_CHAPTER_LOCKED";
        var hasMission = chapter.mission.Any(mission => mission.mission_type == LoveMission);
        var content = Kit.Row(
                Kit.Column(
                        Kit.Label(size: 22).Showing(ChapterLabel(chapter)).Tinted(Theme.Pink).Bold().OneLine().Align(Alignment.Left).Wide(440),
                        Kit.Label(size: 30).Showing(chapter.title).Serif().Bold().OneLine().Align(Alignment.Left).Wide(440))
                    .Gap(4).Align(Alignment.Left),
                Kit.Spacer(),
                hasMission ? Kit.Icon("heart", 36, Theme.Pink) : Kit.Space(36),
                Kit.Chip(mark, state.InProgress ? Theme.PinkPill : state.Done ? Theme.GoldPill : Theme.VioletPill))
            .Gap(12).Pad(new Edges(24, 18)).Wide(Width).Tall(120)
            .Backed(state.InProgress ? Theme.SelectedCard : Theme.Card);
        var row = Kit.Tappable(content, () => OnClickChapter(chapter, state)).Named($"Chapter{chapter.story_num}{chapter.route_type}");
        row.Interactable = state.InProgress || state.Done;
        return row.Node;
    }
}
