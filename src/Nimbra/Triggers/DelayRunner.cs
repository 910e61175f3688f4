namespace Nimbra;

/// <summary>Goes through a list of waits, with a signal before them, after each, and at the end.</summary>
public class DelayRunner : Behaviour
{
    public enum Type
    {
        NextFrame = 0,
        EndOfFrame = 10,
        NextFixedUpdate = 20,
        FrameCount = 30,
        Seconds = 40,
    }

    [Designer]
    public bool runOnEnable;

    [Designer]
    public List<WaitEntry> waits = [];

    [Designer]
    public Events events = new();

    /// <summary>Starts a further run beside any that are under way; nothing on an inactive object.</summary>
    public void Run()
    {
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(Steps());
    }

    /// <summary>For signals that carry a value, which is ignored.</summary>
    public void Run_2(object? value) => Run();

    protected override void OnEnable()
    {
        if (runOnEnable)
            Run();
    }

    private IEnumerator<Wait> Steps()
    {
        events.onBegin.Invoke();
        // By index, since the list may change meanwhile.
        for (var i = 0; i < waits.Count; i++)
        {
            if (waits[i].Yield(out var wait))
                yield return wait;
            events.onAfterEntry.Invoke();
        }
        events.onEnd.Invoke();
    }

    /// <summary>One wait.</summary>
    [Serializable]
    public sealed class WaitEntry
    {
        [Designer]
        public Type type;

        [Designer]
        public int frameCount = 10;

        [Designer]
        public float seconds = 1;

        [Designer]
        public bool realtime;

        /// <summary>False for an unknown type, which means no wait at all.</summary>
        public bool Yield(out Wait wait)
        {
            wait = type switch
            {
                Type.EndOfFrame => Wait.EndOfFrame,
                Type.NextFixedUpdate => Wait.PhysicsStep,
                Type.FrameCount => new WaitForCountdown(frameCount),
                Type.Seconds => Waits.Seconds(seconds, realtime),
                _ => Wait.Frame,
            };
            return Enum.IsDefined(type);
        }
    }

    [Serializable]
    public sealed class Events
    {
        [Designer]
        public Signal onBegin = new();

        [Designer]
        public Signal onAfterEntry = new();

        [Designer]
        public Signal onEnd = new();
    }
}
