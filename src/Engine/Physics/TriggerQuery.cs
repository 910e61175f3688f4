namespace Engine;

/// <summary>Whether a query sees triggers: as <see cref="Physics.QueriesHitTriggers"/> says, never, or always.</summary>
public enum TriggerQuery
{
    Global,
    Ignore,
    Include,
}
