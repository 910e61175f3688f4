namespace Nimbra;

/// <summary>A flag combined from the votes of several owners, which reports when it flips.</summary>
public class CombinedCondition(bool defaultValue = false)
{
    public LogicOperatorType type = LogicOperatorType.AND;
    public Action? OnValueChanged;

    private readonly Dictionary<object, bool> dict = [];

    /// <summary>The value without votes, and for any operator but AND and OR.</summary>
    public bool defaultValue { get; } = defaultValue;

    public bool Value =>
        type switch
        {
            LogicOperatorType.AND when dict.Count > 0 => !dict.ContainsValue(false),
            LogicOperatorType.OR when dict.Count > 0 => dict.ContainsValue(true),
            _ => defaultValue,
        };

    public bool this[object voter]
    {
        get => dict.GetValueOrDefault(voter);
        set
        {
            var before = Value;
            dict[voter] = value;
            ReportIfChanged(before);
        }
    }

    public static implicit operator bool(CombinedCondition condition) => condition.Value;

    public void SetAll(bool vote)
    {
        var before = Value;
        foreach (var voter in dict.Keys)
            dict[voter] = vote;
        ReportIfChanged(before);
    }

    private void ReportIfChanged(bool before)
    {
        if (Value != before)
            OnValueChanged?.Invoke();
    }
}
