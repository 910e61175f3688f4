namespace Nimbra;

/// <summary>Flag tests of <see cref="UpdateType"/>.</summary>
public static class UpdateTypeExt
{
    /// <summary>Whether any pass is present: one suffices.</summary>
    public static bool IsAll(this UpdateType prop) =>
        prop.Contains(UpdateType.Normal | UpdateType.Late | UpdateType.Fixed);

    /// <summary>Whether the two share a pass.</summary>
    public static bool Contains(this UpdateType prop, UpdateType prop2) => (prop & prop2) != 0;

    /// <summary>A combination of passes tweens in the normal one.</summary>
    public static TweenPass GetTweenUpdateType(this UpdateType prop) =>
        prop switch
        {
            UpdateType.Fixed => TweenPass.PhysicsStep,
            UpdateType.Late => TweenPass.LateUpdate,
            _ => TweenPass.Update,
        };
}
