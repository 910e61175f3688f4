namespace Nimbra.Idle;

/// <summary>One world of an idle universe: its cash, its parameters from the world blueprint, and its own save file.</summary>
public class World : Asset, IStandardLifecycle<Universes>, ISaveable
{
    [Serializable]
    public class PersistentData : ISaveableData
    {
        public double cash;

        /// <summary>UTC ticks at the moment of saving.</summary>
        public long lastActiveTime;

        public override string ToString() => $"{nameof(PersistentData)} {cash.ToText()}";
    }

    /// <summary>Its save key.</summary>
    [Designer, GUID]
    public string guid = GUIDAttribute.Generate();

    /// <summary>Every world needs a name of its own: worlds that share a file erase each other's record.</summary>
    [Designer]
    public string saveName = "worldX.dat";

    /// <summary>For the game; the kit does not read it.</summary>
    [Designer]
    public WorldParameterPicker? parameterPicker;

    private DataSaver<DataObject>? _dataSaver;

    public Action? OnActivated;
    public Action? OnDeactivated;

    public Universes? Universe { get; private set; }

    public ParameterPack? Parameters { get; private set; }

    public CurrencyValue Cash { get; private set; } = new();

    public DataSaver<DataObject> DataSaver => _dataSaver ??= SavableUtils.CreateSaver(saveName);

    public virtual string SaveKey => guid;

    public virtual IEnumerable<ISaveable> AllSavables => [this];

    public virtual void WakeUp(Universes universe)
    {
        Universe = universe;
        Parameters = ParametersBlueprintManager.Instance?.worldParams?.Create();
        Cash = EventNames.Announced(EventNames.CashChanged, EventNames.CashDisplayChanged);
    }

    public void Load() => SavableUtils.Load(DataSaver, this);

    public void Save() => SavableUtils.Save(DataSaver, this);

    public virtual void Begin() { }

    public virtual void End() { }

    public void Activate() => OnActivated?.Invoke();

    public void Deactivate()
    {
        Save();
        OnDeactivated?.Invoke();
    }

    public virtual ISaveableData? GetSaveData() =>
        new PersistentData { cash = Cash.Value, lastActiveTime = TimeUtils.CurrentTicks };

    public virtual void LoadFromSaveData(ISaveableData? data)
    {
        if (data is PersistentData saved)
        {
            if (SavableUtils.CheckFinite(this, saved, saved.cash))
                Cash.Value = saved.cash;
        }
        else
            SavableUtils.LogMismatch(this, data, typeof(PersistentData));
    }
}
