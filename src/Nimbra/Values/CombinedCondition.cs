namespace Nimbra;

/// <summary>A flag combined from the votes of several owners, which reports when it flips.</summary>
public class CombinedCondition(bool defaultValue = false)
{
    public LogicOperatorType type = LogicOperatorType.AND;
    public Action? OnValueChanged;

    private readonly Dictionary<object, bool> _votes = [];

    /// <summary>The value without votes, and for any operator but AND and OR.</summary>
    public bool defaultValue { get; } = defaultValue;

    public bool Value =>
        type switch
        {
            LogicOperatorType.AND when _votes.Count > 0 => !_votes.ContainsValue(false),
            LogicOperatorType.OR when _votes.Count > 0 => _votes.ContainsValue(true),
            _ => defaultValue,
        };

    public bool this[object voter]
    {
        get => _votes.GetValueOrDefault(voter);
        set
        {
            var before = Value;
            _votes[voter] = value;
            ReportIfChanged(before);
        }
    }

    public static implicit operator bool(CombinedCondition condition) => condition.Value;

    public void SetAll(bool vote)
    {
        var before = Value;
        foreach (var voter in _votes.Keys)
            _votes[voter] = vote;
        ReportIfChanged(before);
    }

    private void ReportIfChanged(bool before)
    {
        if (Value != before)
            OnValueChanged?.Invoke();
    }
}
