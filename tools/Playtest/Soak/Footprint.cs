namespace Playtest;

/// <summary>What the running game holds on to. There are GPU objects only with a window.</summary>
internal sealed record Footprint(double HeapMb, int Objects, int Bodies, int Tweens, int GpuObjects)
{
    /// <summary>Collects the garbage first.</summary>
    public static Footprint Take(GameSession session)
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        // The GPU's copies of collected assets are freed with the next picture.
        session.Window?.Draw();
        return new(
            Math.Round(heap / (1024.0 * 1024), 2),
            Scenes.FindAll<Transform>(includeInactive: true).Length,
            Physics.BodyCount,
            Tween.Count,
            session.Window?.Stats.GpuObjects ?? 0
        );
    }
}
