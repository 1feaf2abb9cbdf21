namespace App.Event.ScenarioEvent.UserScenarioEvent.Story;

/// <summary>The answer to clearing a mission. Only its arrival matters.</summary>
public sealed class StoryCompletemission : IScenarioEventModel
{
    /// <summary>The answer's data are not read.</summary>
    public StoryCompletemission(JsonDict _) { }
}
