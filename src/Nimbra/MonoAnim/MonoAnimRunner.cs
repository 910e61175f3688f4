namespace Nimbra.MonoAnim;

/// <summary>Drives the animations on and below an object: those with its tag, or all of them.</summary>
public class MonoAnimRunner : Behaviour
{
    [Designer]
    public SceneObject? target;

    [Designer]
    public string? animTag = "";

    [Designer]
    public bool includeInactive;

    public SceneObject Target => target != null ? target : SceneObject;

    public AMonoAnim[] AllAnims => Target.GetComponentsInChildren<AMonoAnim>(includeInactive);

    public IEnumerable<AMonoAnim> MatchingAnims
    {
        get
        {
            foreach (var anim in AllAnims)
            {
                if (anim.IsTagged(animTag))
                    yield return anim;
            }
        }
    }

    /// <summary>Unlike a runner's own tag, an empty tag here matches every animation.</summary>
    public static void Iterate(SceneObject target, string? tag, bool includeInactive, Action<AMonoAnim>? action)
    {
        foreach (var anim in target.GetComponentsInChildren<AMonoAnim>(includeInactive))
        {
            if (string.IsNullOrEmpty(tag) || anim.IsTagged(tag))
                action?.Invoke(anim);
        }
    }

    public void Run() => MatchingAnims.ForEach(anim => anim.Run());

    public void Pause() => MatchingAnims.ForEach(anim => anim.Pause());

    public void Resume() => MatchingAnims.ForEach(anim => anim.Resume());

    public void Revert() => MatchingAnims.ForEach(anim => anim.Revert());

    public void Stop() => MatchingAnims.ForEach(anim => anim.Stop());

    public void RunAll() => ForAll(anim => anim.Run());

    public void PauseAll() => ForAll(anim => anim.Pause());

    public void ResumeAll() => ForAll(anim => anim.Resume());

    public void RevertAll() => ForAll(anim => anim.Revert());

    public void StopAll() => ForAll(anim => anim.Stop());

    // Fetched for every index: one animation's signal may switch on objects that hold further ones.
    private void ForAll(Action<AMonoAnim> action)
    {
        for (var i = 0; AllAnims.ElementAtOrDefault(i) is { } anim; i++)
            action(anim);
    }
}
