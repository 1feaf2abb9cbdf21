namespace App.Event.ScenarioEvent;

/// <summary>Said when she taps the chapter a love mission holds up: where the story stopped, and the way to the mission.</summary>
public sealed partial class LoveMissionModal : Modal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/LoveMissionModal";

    public void Initialzie(int chapter, int progression)
    {
        chapterText.Text = "SCENARIO_EVENT_STORY_CHAPTER_NUMBER_FORMAT".Localize(chapter);
        gauge.SetCurrentPosition(progression);
    }

    public void OnClickConfirmButton()
    {
        UIManager.Instance.InputNG();
        Close();
        ScenarioEventMissionSceneController.ChangeScene(false);
    }
}
