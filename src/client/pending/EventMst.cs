/*
 * Scopes the ScenarioEvent record, which compares by its event code.
 */
namespace App;

public sealed class EventMst { public sealed record ScenarioEvent(string event_cd); }
