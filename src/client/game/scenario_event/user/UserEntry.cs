namespace App.Event.ScenarioEvent.UserScenarioEvent.User;

/// <summary>The answer to entering an event. Only its arrival matters.</summary>
public sealed class UserEntry : IScenarioEventModel
{
    /// <summary>The answer's data are not read.</summary>
    public UserEntry(JsonDict _) { }
}
