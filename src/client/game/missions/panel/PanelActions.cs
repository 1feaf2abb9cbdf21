/*
 * Gives each link a panel can carry a Name and a Run that changes to the matching scene. Only the
 * mini game reads its parameter; the other links lead to a fixed scene whatever the parameter
 * holds.
 */
using App.CardTopScene;
using App.Minigame;
using App.StoryScene;
using App.TakeOver.Controllers;

namespace App.Common.DynamicSceneChange;

// The links that a panel's task leads to.

/// <summary>The everyday mini game; "type" names a variant.</summary>
public sealed class MinigameAction : ActionInterface
{
    public const string Name = "minigame";

    /// <summary>
    /// The cast takes "type" as the enum's number, so the values of MinigameType must stay in step
    /// with the panel data.
    /// </summary>
    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        MinigameTopSceneController.ChangeScene((MinigameType)parameter.Param.GetAsInt("type"));
}

public sealed class StoryAction : ActionInterface
{
    public const string Name = "story";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) => StorySceneController.ChangeScene();
}

public sealed class CardTopAction : ActionInterface
{
    public const string Name = "card";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) => CardTopSceneController.ChangeScene();
}

public sealed class TakeOverAction : ActionInterface
{
    public const string Name = "takeover";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) => TakeOverSettingControl.ChangeScene();
}
