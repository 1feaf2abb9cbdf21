namespace App.Event.ScenarioEvent;

/// <summary>The way to the love items: the callers say what follows, and what its button is called.</summary>
public static class LoveItemScene
{
    public const string SceneName = "EventScenarioEventLoveItemScene";

    public static void ChangeScene(Action? cb, string buttonText) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb, buttonText));

    public sealed record SceneParam(Action? cb, string buttonText);
}
