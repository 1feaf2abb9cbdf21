namespace App.Event.ScenarioEvent.UserScenarioEvent.Bonus;

/// <summary>The codes of the bonuses that the server has just granted.</summary>
public sealed class BonusReceive(JsonDict data)
{
    public IReadOnlyList<string> bonus_list { get; } = data.GetAsArray<string>("bonus_list");
}
