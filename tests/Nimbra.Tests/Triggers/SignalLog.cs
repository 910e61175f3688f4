namespace Nimbra.Tests;

/// <summary>The names of the signals that it listens to, in the order in which they were raised.</summary>
internal sealed class SignalLog
{
    private readonly List<string> _raised = [];

    public SignalLog On(Signal signal, string name)
    {
        signal.AddListener(() => _raised.Add(name));
        return this;
    }

    public SignalLog On<T>(Signal<T> signal, string name)
    {
        signal.AddListener(_ => _raised.Add(name));
        return this;
    }

    /// <summary>What was raised since the last call, separated by blanks.</summary>
    public string Take()
    {
        var text = string.Join(' ', _raised);
        _raised.Clear();
        return text;
    }
}
