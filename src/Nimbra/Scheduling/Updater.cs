namespace Nimbra;

/// <summary>The frame scheduler. The first registration creates its host; queries and removals never do.</summary>
public sealed partial class Updater : Behaviour
{
    private const string HostName = "QV_Updater";

    private static readonly LiveReference<Updater> _universal = new();

    private readonly UpdateSet NormalSet = new(UpdateType.Normal, realtime: false);
    private readonly UpdateSet FixedSet = new(UpdateType.Fixed, realtime: false);
    private readonly UpdateSet LateSet = new(UpdateType.Late, realtime: false);
    private readonly UpdateSet NormalSetRealtime = new(UpdateType.Normal, realtime: true);
    private readonly UpdateSet FixedSetRealtime = new(UpdateType.Fixed, realtime: true);
    private readonly UpdateSet LateSetRealtime = new(UpdateType.Late, realtime: true);
    private readonly List<IntervalUpdate> IntervalUpdates = [];
    private UpdateSet[]? _allSets;

    public static Updater Universal => _universal.Target ??= DummyMono.CreateHost<Updater>(HostName);

    public static bool NotCreated => _universal.Target is null;

    public UpdateSet[] AllUpdateSets =>
        _allSets ??= [NormalSet, FixedSet, LateSet, NormalSetRealtime, FixedSetRealtime, LateSetRealtime];

    public bool IsIntervalUpdating { get; private set; }

    /// <summary>Registers for each pass in <paramref name="updateType"/>, on one time base per call.</summary>
    public static void Register(IUpdatee iu, UpdateType updateType = UpdateType.Normal, bool realtime = false) =>
        Universal.DoRegister(iu, updateType, realtime);

    public static void Unregister(IUpdatee iu, UpdateType updateType = UpdateType.Normal, bool realtime = false) =>
        _universal.Target?.DoUnregister(iu, updateType, realtime);

    public static void UnregisterAll(IUpdatee iu) => _universal.Target?.DoUnregisterAll(iu);

    public static bool IsRegistered(IUpdatee iu) => _universal.Target?.CheckIsRegistered(iu) ?? false;

    /// <summary>Fires on the next pass and then once per interval; a negative count means without end.</summary>
    public static IntervalUpdate RegisterInterval(
        IIntervalUpdatee? iu,
        float interval = 1,
        int count = -1,
        bool realtime = false
    ) => Universal.DoRegisterInterval(iu, interval, count, realtime);

    public static void UnregisterInterval(IIntervalUpdatee iu) => _universal.Target?.DoUnregisterInterval(iu);

    public static void UnregisterInterval(IntervalUpdate iu) => _universal.Target?.DoUnregisterInterval(iu);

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
        IntervalUpdates.Add(entry);
        return entry;
    }

    public void DoUnregisterInterval(IIntervalUpdatee iu)
    {
        foreach (var entry in IntervalUpdates)
        {
            if (ReferenceEquals(entry.updatee, iu))
                entry.MarkRemove();
        }
    }

    public void DoUnregisterInterval(IntervalUpdate iu) => iu.MarkRemove();

    protected override void OnPhysicsStep()
    {
        FixedSet.Update(Time.PhysicsDelta);
        FixedSetRealtime.Update(Time.UnscaledPhysicsDelta);
    }

    protected override void OnUpdate()
    {
        NormalSet.Update(Time.Delta);
        NormalSetRealtime.Update(Time.UnscaledDelta);
        RunIntervals(Time.Delta, Time.UnscaledDelta);
    }

    protected override void OnLateUpdate()
    {
        LateSet.Update(Time.Delta);
        LateSetRealtime.Update(Time.UnscaledDelta);
    }

    protected override void OnDestroy()
    {
        foreach (var set in AllUpdateSets)
            set.Clear();
        IntervalUpdates.Clear();
    }

    private void RunIntervals(float scaledDelta, float realDelta)
    {
        IsIntervalUpdating = true;
        // Entries that a callback adds lie beyond this count, and so wait for the next pass.
        var count = IntervalUpdates.Count;
        for (var i = 0; i < count && !IsDestroyed; i++)
        {
            var entry = IntervalUpdates[i];
            if (entry.CanContinue())
                entry.Continue(entry.realtime ? realDelta : scaledDelta);
            else
                entry.MarkRemove();
        }
        IsIntervalUpdating = false;
        IntervalUpdates.RemoveAll(static entry => entry.IsMarkedRemove);
    }
}
