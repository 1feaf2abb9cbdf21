namespace App.Common.DynamicSceneChange;

/// <summary>To the scene of that name, with no parameter. A name that no scene has is refused before the curtain falls.</summary>
public sealed class AnyAction : ActionInterface
{
    public const string Name = "any";

    public void Run(ActionRunner.Parameter parameter, Component callerObject)
    {
        var sceneName = parameter.Param.GetAsString("name");
        // Asked for a scene it lacks, the engine would leave the curtain down and input blocked for good.
        if (!Scenes.Exists(sceneName))
            throw new ArgumentException($"There is no scene \"{sceneName}\".");
        AppSceneManager.FadeTo(sceneName);
    }
}
