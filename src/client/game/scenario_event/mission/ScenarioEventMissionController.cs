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

    /// <summary>The event's picture that fills a title screen, behind its veil.</summary>
    protected static RawImage TitlePicture() =>
        Kit.RawPicture(0, 0).Set(picture => picture.Fit = PictureFit.Cover).Fill().Named("Title");

    /// <summary>Loads a title screen's picture from the folder every event shares; without the package it stays empty.</summary>
    protected IEnumerator LoadTitlePicture(RawImage image, string file)
    {
        if (DataContainer.resourceLoader.PackageScenarioEvent is { } package)
            yield return AssetsLoader.SyncLoadCommonTexture(package, texture => image.Texture = texture, file, this);
    }
}
