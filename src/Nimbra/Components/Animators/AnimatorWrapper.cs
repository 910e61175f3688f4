/*
 * Wraps an animator for code that works with names, and runs two kinds of tween beside it. DoFloat
 * moves a parameter, with the animator as the tween's id. DirectPlay moves a time value and
 * samples a clip at it, under an id made of the target object and a fixed key. OnDestroy ends both
 * kinds by those same ids, so an id changed in one place must be changed in the other.
 */
namespace Nimbra;

/// <summary>An animator's everyday calls with cached name hashes, parameter tweens, and clips played by sampling.</summary>
public class AnimatorWrapper : Behaviour
{
    private const string DirectPlayKey = "direct_play_anim_clip";

    [Serializable]
    public sealed class DirectPlayParams
    {
        public enum PlayLoopType
        {
            Restart = 0,
            Yoyo = 1,
        }

        [Designer]
        public int? overrideLoops;

        [Designer]
        public Ease ease = Ease.Linear;

        [Designer]
        public PlayLoopType loopType = PlayLoopType.Restart;

        [Designer]
        public float speed = 1;
    }

    private Animator? animator;

    public Dictionary<string, int> animHashDict = [];

    public Animator? Animator => this.AutoGetAndCache(ref animator, includeInactive: true);

    public int GetHash(string name)
    {
        if (!animHashDict.TryGetValue(name, out var hash))
            animHashDict[name] = hash = Animator.Hash(name);
        return hash;
    }

    /// <summary>On the first layer that has a state of that name.</summary>
    public void Play(string state) => Animator?.Play(GetHash(state));

    public void SetTrigger(string name) => Animator?.SetTrigger(name);

    public void SetFloat(string name, float value) => Animator?.SetFloat(name, value);

    /// <summary>Tweens a float parameter, from its current value when no start is given.</summary>
    public Tween? DoFloat(string name, float? from, float to, float duration)
    {
        if (Animator is not { } found)
            return null;
        // The captured local carries the tween's value from step to step, so the animator is read
        // once at most, and a start of 0 counts as given.
        var value = from ?? found.GetFloat(name);
        return Tween
            .To(() => value, next => SetFloat(name, value = next), to, duration)
            .SetId(found)
            .SetLink(found.SceneObject);
    }

    public bool IsAtState(string name, bool checkTag = false) =>
        Animator is { } found && Is(found.GetCurrentStateInfo(0), name, checkTag);

    /// <summary>Whether layer 0 is fading into that state.</summary>
    public bool IsBeforeState(string name, bool checkTag = false) =>
        Animator is { } found && found.IsInTransition(0) && Is(found.GetNextStateInfo(0), name, checkTag);

    /// <summary>Plays a clip by sampling it on the animator's object, with no state of the state machine.</summary>
    public Tween? DirectPlay(AnimationClip? clip, DirectPlayParams? settings = null)
    {
        // A null clip returns before the kill below, so a clip already playing goes on.
        if (clip is null)
            return null;
        var target = DirectPlayTarget;
        var id = (target, DirectPlayKey);
        settings ??= new();
        Tween.KillById(id);
        var loops = settings.overrideLoops ?? (clip.Loops ? -1 : 1);
        var kind = settings.loopType == DirectPlayParams.PlayLoopType.Yoyo ? LoopKind.Yoyo : LoopKind.Restart;
        var time = 0f;
        // Time runs from 0 to the clip's length while the duration is divided by the speed: a 2
        // second clip at speed 2 is sampled to its end in 1 second.
        return Tween
            .To(
                () => time,
                next => clip.SampleAnimation(target.Transform, time = next),
                clip.Length,
                clip.Length / settings.speed
            )
            .SetId(id)
            .SetLink(target)
            .SetEase(settings.ease)
            .SetLoops(loops, kind);
    }

    protected override void OnDestroy()
    {
        // The field is enough here, because DoFloat has already looked the animator up if it
        // started a tween.
        if (animator != null)
            Tween.KillById(animator);
        Tween.KillById((DirectPlayTarget, DirectPlayKey));
    }

    /// <summary>
    /// Falls back to this component's own object, so a clip can be sampled without any animator.
    /// </summary>
    private SceneObject DirectPlayTarget => Animator?.SceneObject ?? SceneObject;

    private static bool Is(StateInfo state, string name, bool checkTag) =>
        checkTag ? state.IsTag(name) : state.IsName(name);
}
