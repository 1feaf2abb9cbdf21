namespace App.Event.ScenarioEvent.UserScenarioEvent.Story;

/// <summary>Whether an episode may be played.</summary>
public sealed class StoryValid(JsonDict data) : IScenarioEventModel
{
    public bool readable_flg { get; } = data.IsOne("readable_flg");
}
