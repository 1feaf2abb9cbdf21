namespace App.Event.ScenarioEvent.UserScenarioEvent.Chara;

/// <summary>The codes of the bonuses that a change of route has brought.</summary>
public sealed class CharaChange(JsonDict data) : IScenarioEventModel
{
    public IReadOnlyList<string> bonus_list { get; } = data.GetAsArray<string>("bonus_list");
}
