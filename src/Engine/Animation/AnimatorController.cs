namespace Engine;

/// <summary>The states that an <see cref="Animator"/> can be in. It begins in the first.</summary>
public sealed class AnimatorController : Asset
{
    [field: Designer]
    public IReadOnlyList<AnimatorState> States { get; init; } = [];

    public AnimatorState? Find(string name)
    {
        for (var i = 0; i < States.Count; i++)
            if (States[i].Name == name)
                return States[i];
        return null;
    }
}
