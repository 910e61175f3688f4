namespace Nimbra;

/// <summary>Delayed actions, and layers for whole hierarchies.</summary>
public static class BehaviourExtension
{
    /// <summary>Runs the action once on a later frame, unless the object is deactivated or destroyed first.</summary>
    public static void DelayAction(this Behaviour mono, Action? action, float delay, bool ignoreTimeScale = false) =>
        mono.StartRoutine(Waits.Then(Waits.Seconds(delay, ignoreTimeScale), action));

    public static void ChangeLayerRecursively(this SceneObject obj, int newLayer) => obj.SetLayer(newLayer);
}
