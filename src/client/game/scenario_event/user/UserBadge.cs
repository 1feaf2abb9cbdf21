namespace App.Event.ScenarioEvent.UserScenarioEvent.User;

/// <summary>The badge of the event's friend list.</summary>
public sealed class UserBadge(JsonDict data) : IScenarioEventModel
{
    public int friend { get; } = data.GetAsInt("friend");
}
