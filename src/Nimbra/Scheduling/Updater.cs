namespace Nimbra;

/// <summary>The frame scheduler. The first registration creates its host; queries and removals never do.</summary>
public sealed partial class Updater : Behaviour
{
    private const string HostName = "QV_Updater";

    private static readonly LiveReference<Updater> Instance = new();

    private readonly List<IntervalUpdate> _intervals = [];

    public UpdateSet[] AllUpdateSets { get; } =
    [
        new(UpdateType.Normal, realtime: false),
        new(UpdateType.Fixed, realtime: false),
        new(UpdateType.Late, realtime: false),
        new(UpdateType.Normal, realtime: true),
        new(UpdateType.Fixed, realtime: true),
        new(UpdateType.Late, realtime: true),
    ];

    public static Updater Universal => Instance.Target ??= DummyMono.CreateHost<Updater>(HostName);

    public static bool NotCreated => Instance.Target is null;

    public bool IsIntervalUpdating { get; private set; }

    /// <summary>Registers for each pass in <paramref name="updateType"/>, on one time base per call.</summary>
    public static void Register(IUpdatee iu, UpdateType updateType = UpdateType.Normal, bool realtime = false) =>
        Universal.DoRegister(iu, updateType, realtime);

    public static void Unregister(IUpdatee iu, UpdateType updateType = UpdateType.Normal, bool realtime = false) =>
        Instance.Target?.DoUnregister(iu, updateType, realtime);

    public static void UnregisterAll(IUpdatee iu) => Instance.Target?.DoUnregisterAll(iu);

    public static bool IsRegistered(IUpdatee iu) => Instance.Target?.CheckIsRegistered(iu) ?? false;

    /// <summary>Fires on the next pass and then once per interval; a negative count means without end.</summary>
    public static IntervalUpdate RegisterInterval(
        IIntervalUpdatee? iu,
        float interval = 1,
        int count = -1,
        bool realtime = false
    ) => Universal.DoRegisterInterval(iu, interval, count, realtime);

    public static void UnregisterInterval(IIntervalUpdatee iu) => Instance.Target?.DoUnregisterInterval(iu);

    public static void UnregisterInterval(IntervalUpdate iu) => Instance.Target?.DoUnregisterInterval(iu);

    public bool CheckIsRegistered(IUpdatee iu) => Array.Exists(AllUpdateSets, set => set.Contains(iu));

    public void DoRegister(IUpdatee iu, UpdateType updateType, bool realtime)
    {
        foreach (var set in AllUpdateSets)
        {
            if (set.Serves(updateType, realtime))
                set.Add(iu);
        }
    }

    public void DoUnregister(IUpdatee iu, UpdateType updateType, bool realtime)
    {
        foreach (var set in AllUpdateSets)
        {
            if (set.Serves(updateType, realtime))
                set.Remove(iu);
        }
    }

    public void DoUnregisterAll(IUpdatee iu)
    {
        foreach (var set in AllUpdateSets)
            set.Remove(iu);
    }

    public IntervalUpdate DoRegisterInterval(IIntervalUpdatee? iu, float interval, int count, bool realtime)
    {
        var entry = new IntervalUpdate(iu, interval, count, realtime);
        _intervals.Add(entry);
        return entry;
    }

    public void DoUnregisterInterval(IIntervalUpdatee iu)
    {
        foreach (var entry in _intervals)
        {
            if (ReferenceEquals(entry.updatee, iu))
                entry.MarkRemove();
        }
    }

    public void DoUnregisterInterval(IntervalUpdate iu) => iu.MarkRemove();

    protected override void OnPhysicsStep() => RunSets(UpdateType.Fixed, Time.PhysicsDelta, Time.UnscaledPhysicsDelta);

    protected override void OnUpdate()
    {
        RunSets(UpdateType.Normal, Time.Delta, Time.UnscaledDelta);
        RunIntervals(Time.Delta, Time.UnscaledDelta);
    }

    protected override void OnLateUpdate() => RunSets(UpdateType.Late, Time.Delta, Time.UnscaledDelta);

    protected override void OnDestroy()
    {
        foreach (var set in AllUpdateSets)
            set.Clear();
        _intervals.Clear();
    }

    private void RunSets(UpdateType type, float scaledDelta, float realDelta)
    {
        foreach (var set in AllUpdateSets)
        {
            if (set.updateType == type)
                set.Update(set.realtime ? realDelta : scaledDelta);
        }
    }

    private void RunIntervals(float scaledDelta, float realDelta)
    {
        IsIntervalUpdating = true;
        // Entries that a callback adds lie beyond this count, and so wait for the next pass.
        var count = _intervals.Count;
        for (var i = 0; i < count && !IsDestroyed; i++)
        {
            var entry = _intervals[i];
            if (entry.CanContinue())
                entry.Continue(entry.realtime ? realDelta : scaledDelta);
            else
                entry.MarkRemove();
        }
        IsIntervalUpdating = false;
        _intervals.RemoveAll(static entry => entry.IsMarkedRemove);
    }
}
