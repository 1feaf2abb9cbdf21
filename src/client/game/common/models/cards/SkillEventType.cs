namespace App.Common.Models;

/// <summary>The kind of event in which a card's skill counts.</summary>
public enum SkillEventType { Undefined, ScenarioEvent, CollectEvent, LiveEvent }
