namespace Nimbra.Pathing;

/// <summary>Gives one speed factor to every tween of an identifier, and to those its owner makes later.</summary>
public class TweenSpeedup : Behaviour
{
    /// <summary>Shared by every instance in a world, so that applying a factor allocates no list.</summary>
    private static readonly WorldLocal<List<Tween>> TweensInWorld = new(() => []);

    private static List<Tween> cachedTweens => TweensInWorld.Value;

    /// <summary>The identifier, unless <see cref="UseCustomTweenID"/> is set.</summary>
    [Designer]
    public EngineObject? tweenID;

    [Designer]
    public float _timeScale = 1;

    public bool UseCustomTweenID { get; set; }

    /// <summary>An identifier of any kind, set by code.</summary>
    public object? CustomTweenID { get; set; }

    /// <summary>Rescales the tweens of the identifier at once when it changes.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (value == _timeScale)
                return;
            _timeScale = value;
            UpdateTweensTimeScale();
        }
    }

    private object? ActiveId => UseCustomTweenID ? CustomTweenID : tweenID;

    public void UpdateTweensTimeScale()
    {
        if (ActiveId is not { } id || Tween.WithId(id, cachedTweens) == 0)
            return;
        foreach (var tween in cachedTweens)
            tween.TimeScale = _timeScale;
        cachedTweens.Clear();
    }

    /// <summary>The factor of the speed-up on the object's own scene object; 1 without one.</summary>
    public static float GetTweenSpeed(EngineObject? target)
    {
        var host = target switch
        {
            Component component when component != null => component.SceneObject,
            SceneObject sceneObject when sceneObject != null => sceneObject,
            _ => null,
        };
        return host?.GetComponent<TweenSpeedup>() is { } speedup ? speedup._timeScale : 1;
    }
}
