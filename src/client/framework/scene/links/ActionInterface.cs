namespace App.Common.DynamicSceneChange;

/// <summary>One thing a link can do. What it waits for runs on <paramref name="callerObject"/>, and so ends with it.</summary>
public interface ActionInterface
{
    void Run(ActionRunner.Parameter parameter, Component callerObject);
}
