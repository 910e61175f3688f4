using System.Runtime.CompilerServices;

namespace Nimbra;

/// <summary>A component placed once in a scene and reached from anywhere through <see cref="Current"/>.</summary>
public abstract class SingletonMono<T> : Behaviour
    where T : Behaviour
{
    private static readonly WorldLocal<LiveReference<T>> Live = new(() => new());
    private static readonly WorldLocal<StrongBox<bool>> Found = new(() => new());

    private static LiveReference<T> _current => Live.Value;

    private bool instanced;

    /// <summary>
    /// The live instance, even if it has not woken yet. It is never created here: in a scene without one this is
    /// null, and every call searches again.
    /// </summary>
    public static T Current => _current.Target ?? Search()!;

    /// <summary>Whether a search by <see cref="Current"/> has ever found an instance.</summary>
    public static bool HasCurrent
    {
        get => Found.Value.Value;
        private set => Found.Value.Value = value;
    }

    /// <summary>Runs once per instance, when it first becomes the current one.</summary>
    protected virtual void OnNewSingletonInstance() { }

    protected override void OnCreate()
    {
        if (_current.Target is { } other && !ReferenceEquals(other, this))
        {
            Log.Warning($"Multiple SingletonMono of {this}", this);
            return;
        }

        _current.Target = this as T;
        Introduce();
    }

    private static T? Search()
    {
        if ((Scenes.Find<T>() ?? ObjectUtils.GetSceneObjectOfType<T>()) is not { } found)
            return null;

        HasCurrent = true;
        _current.Target = found;
        (found as SingletonMono<T>)?.Introduce();
        return found;
    }

    private void Introduce()
    {
        if (instanced)
            return;
        instanced = true;
        OnNewSingletonInstance();
    }
}
