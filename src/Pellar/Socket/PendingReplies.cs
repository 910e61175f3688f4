namespace Pellar;

/// <summary>
/// Callbacks that wait for one reply each. The protocol does not pair replies with requests, so those of one kind are
/// handed out in the order of asking.
/// </summary>
internal sealed class PendingReplies
{
    private readonly List<(Type Kind, Delegate? Callback)> _waiting = [];

    public void Expect<TReply>(Action<TReply?>? callback) => _waiting.Add((typeof(TReply), callback));

    public void Deliver<TReply>(TReply reply)
    {
        int oldest = _waiting.FindIndex(entry => entry.Kind == typeof(TReply));
        if (oldest < 0)
            return;

        var callback = (Action<TReply>?)_waiting[oldest].Callback;
        _waiting.RemoveAt(oldest);
        callback?.Invoke(reply);
    }

    /// <summary>Answers everyone with null: a reply lost with its connection would shift all later ones.</summary>
    public void Abandon()
    {
        var abandoned = _waiting.ToArray();
        _waiting.Clear();
        foreach ((_, Delegate? callback) in abandoned)
            callback?.DynamicInvoke([null]);
    }
}
