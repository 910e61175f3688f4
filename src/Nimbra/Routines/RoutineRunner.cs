using System.Collections;

namespace Nimbra;

/// <summary>
/// Advances routines by one step a frame, whatever they yield. A routine pauses while its owner is disabled, and is
/// dropped when the owner is gone.
/// </summary>
public sealed class RoutineRunner : Behaviour, IUpdatee
{
    private const string HostName = "QV_RoutineRunner";

    private static readonly LiveReference<RoutineRunner> _global = new();

    private readonly Dictionary<IEnumerator, Behaviour?> _routines = [];
    private readonly List<(IEnumerator Routine, Behaviour? Owner)> _CachedToAdd = [];
    private readonly List<IEnumerator> _CachedToRemove = [];

    public static RoutineRunner Global => _global.Target ??= DummyMono.CreateHost<RoutineRunner>(HostName);

    public IReadOnlyDictionary<IEnumerator, Behaviour?> Routines => _routines;

    public bool IsUpdating { get; private set; }

    /// <summary>Takes the routine's first step at once.</summary>
    public void AddRoutine(IEnumerator routine, Behaviour? owner)
    {
        if (!routine.MoveNext())
            return;
        _CachedToAdd.Add((routine, owner));
        ApplyChanges();
    }

    public void RemoveRoutine(IEnumerator routine)
    {
        _CachedToRemove.Add(routine);
        ApplyChanges();
    }

    public void RemoveRoutine(Behaviour? owner)
    {
        _CachedToRemove.AddRange(_routines.Where(entry => entry.Value == owner).Select(entry => entry.Key));
        ApplyChanges();
    }

    public void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        IsUpdating = true;
        try
        {
            foreach (var (routine, owner) in _routines)
            {
                if (owner == null || (owner.IsActiveAndEnabled && !routine.MoveNext()))
                    _CachedToRemove.Add(routine);
            }
        }
        finally
        {
            IsUpdating = false;
            ApplyChanges();
        }
    }

    protected override void OnEnable() => Updater.Register(this);

    protected override void OnDisable() => Updater.Unregister(this);

    // Removals first, so that a routine removed and added again within one pass stays.
    private void ApplyChanges()
    {
        if (IsUpdating)
            return;

        foreach (var routine in _CachedToRemove)
            _routines.Remove(routine);
        foreach (var (routine, owner) in _CachedToAdd)
            _routines[routine] = owner;
        _CachedToRemove.Clear();
        _CachedToAdd.Clear();
    }
}
