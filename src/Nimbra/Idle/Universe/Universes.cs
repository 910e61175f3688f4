using System.Runtime.CompilerServices;

namespace Nimbra.Idle;

/// <summary>
/// The registry of an idle economy: the diamonds, the worlds and which one is current, and a save file of its own.
/// Nothing starts it but a call of <see cref="Initialize"/>.
/// </summary>
public class Universes : Asset, IStandardLifecycle<Universes>, ISaveable
{
    [Serializable]
    public class PersistentData : ISaveableData
    {
        public double diamond;

        /// <summary>−1 when there is no current world.</summary>
        public int worldIndex;

        public override string ToString() => $"{nameof(PersistentData)} {diamond.ToText()} / {worldIndex}";
    }

    [Designer]
    public string saveName = "universe.dat";

    [Designer]
    public List<World> worlds = [];

    private DataSaver<DataObject>? _dataSaver;

    private static readonly WorldLocal<StrongBox<Universes?>> ActiveInWorld = new(() => new());
    private static readonly WorldLocal<StrongBox<Action<World?>?>> WorldChangedInWorld = new(() => new());

    /// <summary>The universe woken last, until it ends or the engine's world does.</summary>
    public static Universes? Active
    {
        get => ActiveInWorld.Peek()?.Value;
        private set => ActiveInWorld.Value.Value = value;
    }

    /// <summary>
    /// Whenever the current world is set by <see cref="Begin"/> or <see cref="SwitchWorld"/>, none included. Its
    /// listeners are the engine world's, and the next one starts without them.
    /// </summary>
    public static Action<World?>? OnWorldChanged
    {
        get => WorldChangedInWorld.Peek()?.Value;
        set => WorldChangedInWorld.Value.Value = value;
    }

    public bool HasInit { get; private set; }

    public CurrencyValue Diamond { get; private set; } = new();

    public World? CurrentWorld { get; set; }

    public DataSaver<DataObject> DataSaver => _dataSaver ??= SavableUtils.CreateSaver(saveName);

    public virtual string SaveKey => "universe";

    public virtual IEnumerable<ISaveable> AllSavables => [this];

    private IEnumerable<World> Worlds => (worlds ?? []).Where(world => world != null);

    /// <summary>Wakes, loads and begins, once.</summary>
    public void Initialize()
    {
        if (HasInit)
            return;
        ReportSharedFiles();
        ParameterPackLookupHelper.BeginGroupLog();
        WakeUp(this);
        ParameterPackLookupHelper.EndGroupLog();
        Load();
        Begin();
        HasInit = true;
    }

    public virtual void WakeUp(Universes caller)
    {
        Active = this;
        Diamond = EventNames.Announced(EventNames.DiamondChanged, EventNames.DiamondDisplayChanged);
        foreach (var world in Worlds)
            world.WakeUp(this);
    }

    public void Load()
    {
        SavableUtils.Load(DataSaver, this);
        foreach (var world in Worlds)
            world.Load();
    }

    public virtual void Begin()
    {
        foreach (var world in Worlds)
            world.Begin();
        if (CurrentWorld != null)
        {
            CurrentWorld.Activate();
            OnWorldChanged?.Invoke(CurrentWorld);
        }
    }

    /// <summary>The world switched away from is saved first. Switching to the current world saves and re-activates it.</summary>
    public void SwitchWorld(World? w)
    {
        if (CurrentWorld != null)
            CurrentWorld.Deactivate();
        CurrentWorld = w;
        if (w != null)
            w.Activate();
        OnWorldChanged?.Invoke(w);
    }

    /// <summary>The universe's file, then every world's or only the current one's.</summary>
    public void Save(bool allWorld)
    {
        SavableUtils.Save(DataSaver, this);
        foreach (
            var world in allWorld ? Worlds
            : CurrentWorld != null ? [CurrentWorld]
            : []
        )
            world.Save();
    }

    /// <summary>Saves the current world as it switches away from it, but not the universe's file.</summary>
    public virtual void End()
    {
        SwitchWorld(null);
        foreach (var world in Worlds)
            world.End();
        if (Active == this)
            Active = null;
    }

    public void Terminate()
    {
        HasInit = false;
        End();
    }

    public virtual ISaveableData? GetSaveData() =>
        new PersistentData
        {
            diamond = Diamond.Value,
            worldIndex = CurrentWorld == null ? -1 : worlds.IndexOf(CurrentWorld),
        };

    /// <summary>An index out of the list loads as the nearest world; with no worlds, only the diamonds load.</summary>
    public virtual void LoadFromSaveData(ISaveableData? data)
    {
        if (data is not PersistentData saved)
        {
            SavableUtils.LogMismatch(this, data, typeof(PersistentData));
            return;
        }
        if (!SavableUtils.CheckFinite(this, saved, saved.diamond))
            return;
        Diamond.Value = saved.diamond;
        if (worlds is { Count: > 0 } && worlds.GetClamped(saved.worldIndex) is { } world && world != null)
            CurrentWorld = world;
    }

    /// <summary>Two objects that save into one file erase each other's record on every save.</summary>
    private void ReportSharedFiles()
    {
        var owners = new Dictionary<string, string>();
        foreach (
            var (name, path) in Worlds
                .Select(world => (world.Name, world.DataSaver.filePath))
                .Prepend((Name, DataSaver.filePath))
        )
        {
            if (owners.TryGetValue(path, out var first))
                SuperLog.LogError(
                    $"{first} and {name} share the save file {Path.GetFileName(path)}: each save erases the other's",
                    this
                );
            else
                owners[path] = name;
        }
    }
}
