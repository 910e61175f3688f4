using System.Collections;

namespace Tumblix.Content;

/// <summary>
/// A controller's states, posed and keyed when an animator first reads them: the catalogue names each mode's controller
/// in the first frame, long before anything moves.
/// </summary>
internal sealed class LateStates(Func<AnimatorState[]> make) : IReadOnlyList<AnimatorState>
{
    private readonly Lazy<AnimatorState[]> _states = new(make);

    public int Count => _states.Value.Length;

    public AnimatorState this[int index] => _states.Value[index];

    public IEnumerator<AnimatorState> GetEnumerator() => ((IEnumerable<AnimatorState>)_states.Value).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
