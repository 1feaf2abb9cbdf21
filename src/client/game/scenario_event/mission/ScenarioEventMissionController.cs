namespace App.Event.ScenarioEvent;

/// <summary>A screen of the event's mission scene, which shows them as a stack; the top one is in view.</summary>
public abstract class ScenarioEventMissionController : Component
{
    public bool IsReady { get; protected set; }

    public ScenarioEventMissionSceneController SceneController { get; private set; } = null!;

    public ScenarioEventMissionSceneController.DataContainer DataContainer { get; private set; } = null!;

    /// <summary>The scene's own event component: where its dialogs go, and whether the player has entered.</summary>
    public ScenarioEventScene EventComponent { get; private set; } = null!;

    /// <summary>Called when this screen has come to the top.</summary>
    public abstract void OnBecomeVisible();

    public void SetContext(ScenarioEventMissionSceneController.DataContainer container) => DataContainer = container;

    public void SetController(ScenarioEventMissionSceneController sceneController) => SceneController = sceneController;

    public void SetEventComponent(ScenarioEventScene component) => EventComponent = component;

    public void NotifyClose() => SceneController.OnControllerClose();
}
