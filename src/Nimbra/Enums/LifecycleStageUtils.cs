namespace Nimbra;

/// <summary>Flag tests of <see cref="LifecycleStage"/>.</summary>
public static class LifecycleStageUtils
{
    private static readonly LifecycleStage EveryStage = Enum.GetValues<LifecycleStage>().Aggregate((a, b) => a | b);

    /// <summary>Whether any stage is present: one suffices.</summary>
    public static bool IsAll(this LifecycleStage prop) => prop.Contains(EveryStage);

    /// <summary>Whether the two share a stage.</summary>
    public static bool Contains(this LifecycleStage prop, LifecycleStage prop2) => (prop & prop2) != 0;
}
