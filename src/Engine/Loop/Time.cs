namespace Engine;

/// <summary>Time as the frame loop counts it, in seconds. For the date, see <see cref="Clock"/>.</summary>
public static class Time
{
    /// <summary>The length of a physics step, and of a frame on the desktop.</summary>
    public const float PhysicsDelta = 1f / 60;

    /// <summary>The game time that this frame covers; inside a physics step, that step's.</summary>
    public static float Delta => Now.InPhysicsStep ? PhysicsDelta : Now.Delta;

    public static float UnscaledDelta => Now.UnscaledDelta;

    /// <summary>The real time between two physics steps, which grows as the game slows down.</summary>
    public static float UnscaledPhysicsDelta => Scale > 0 ? PhysicsDelta / Scale : PhysicsDelta;

    /// <summary>Game time since the world began.</summary>
    public static float Elapsed => (float)Now.Elapsed;

    /// <summary>Time since the world began, whatever the scale.</summary>
    public static float RealElapsed => (float)Now.RealElapsed;

    /// <summary>1 in the first step; 0 while the world is set up before it.</summary>
    public static int Frame => Now.Frame;

    /// <summary>How fast game time runs from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => Now.Scale;
        set =>
            Now.Scale =
                float.IsFinite(value) && value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>Whether anything holds game time, whatever the scale.</summary>
    public static bool IsHeld => Now.Holders.Count > 0;

    private static FrameTime Now => World.Current.Time;

    /// <summary>Stops game time until every holder has released it. Unlike changes of the scale, holds may overlap.</summary>
    public static void Hold(object holder) => Now.Holders.Add(holder);

    public static void Release(object holder) => Now.Holders.Remove(holder);
}
