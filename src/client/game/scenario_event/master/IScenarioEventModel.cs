namespace App.Event.ScenarioEvent;

/// <summary>Marks the master and the answers that belong to the scenario events.</summary>
public interface IScenarioEventModel;
