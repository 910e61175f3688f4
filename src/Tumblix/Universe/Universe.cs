using Core.Data;
using Nimbra;
using Nimbra.Tutorial;

namespace Tumblix;

/// <summary>The registry of the persistent managers, and the owner of the save file.</summary>
public sealed class Universe : Asset
{
    [Designer]
    internal string saveName = "";

    /// <summary>The order of this list is the order of every lifecycle pass.</summary>
    [Designer]
    internal Asset[] SOs = [];

    [Designer]
    internal VehicleManagerCSO pogoVehicle = null!;

    [Designer]
    internal VehicleManagerCSO skateboardVehicle = null!;

    /// <summary>Raised after the stored values are loaded and before any manager's <c>AfterSetup</c>.</summary>
    public event Action<Universe>? OnSetupCompleted;

    public static Universe Current => UniverseController.Current.Universe;

    public string Key => "Universe";
    public bool IsSetup { get; private set; }
    public bool PopulatedProperties { get; private set; }
    public IReadOnlyList<ComposedSO> CSOs { get; private set; } = [];

    public VehicleManagerCSO PogoVehicle => pogoVehicle;
    public VehicleManagerCSO SkateboardVehicle => skateboardVehicle;
    public GameModeManagerCSO GameModeManager { get; private set; } = null!;
    public UserConfigManagerCSO UserConfigManager { get; private set; } = null!;
    public SkinManagerCSO SkinManager { get; private set; } = null!;
    public DailyLoginManagerCSO DailyLoginManager { get; private set; } = null!;
    public TimeRewardManagerCSO TimeRewardManager { get; private set; } = null!;
    public LuckySpinManagerCSO LuckySpinManager { get; private set; } = null!;
    public BoosterManangerCSO BoosterMananger { get; private set; } = null!;
    public TutorialManagerCSO TutorialMananger { get; private set; } = null!;

    /// <summary>The save tree. The file is read once, at first use.</summary>
    public PersistentDataStorage DataStorage => field ??= OpenStorage();

    public void Setup()
    {
        PopulateProperties();
        foreach (var manager in CSOs)
        {
            manager.WakeUp();
            manager.Setup();
        }

        if (Load(DataStorage.Data) is { Length: > 0 } lost)
            DataStorage.KeepDamaged($"The save was not all usable: {lost}");
        IsSetup = true;
        OnSetupCompleted?.Invoke(this);

        foreach (var manager in CSOs)
            manager.AfterSetup();
    }

    public void Teardown()
    {
        SaveAllData();
        foreach (var manager in CSOs)
            manager.Teardown();
        PopulatedProperties = false;
    }

    public void PopulateProperties()
    {
        if (PopulatedProperties)
            return;

        CSOs = [.. SOs.OfType<ComposedSO>()];
        GameModeManager = First<GameModeManagerCSO>();
        UserConfigManager = First<UserConfigManagerCSO>();
        SkinManager = First<SkinManagerCSO>();
        DailyLoginManager = First<DailyLoginManagerCSO>();
        TimeRewardManager = First<TimeRewardManagerCSO>();
        LuckySpinManager = First<LuckySpinManagerCSO>();
        BoosterMananger = First<BoosterManangerCSO>();
        TutorialMananger = First<TutorialManagerCSO>();
        PopulatedProperties = true;
    }

    /// <summary>
    /// Loads every manager. One whose stored values are unusable starts afresh, and the error says so; the others
    /// keep theirs.
    /// </summary>
    public void LoadPersistentData(PersistentData data)
    {
        if (Load(data) is { Length: > 0 } lost)
            Log.Error(lost);
    }

    /// <summary>Loads every manager that the tree can give its state, and says what the tree could not give.</summary>
    private string Load(PersistentData data)
    {
        List<string> lost = [];
        var saved = CSOs.Where(manager => data.ContainsKey(manager.Key)).ToList();
        // An empty tree is a first start; one in which only some managers are missing has lost the others.
        if (saved.Count == 0 && data.Any())
            lost.Add("it holds none of the game's sections");
        else if (saved.Count > 0)
            lost.AddRange(CSOs.Except(saved).Select(manager => $"{manager.Name} had no saved state"));

        using var notes = SavedValues.Collect(lost);
        foreach (var manager in saved)
        {
            var noted = lost.Count;
            try
            {
                data.Load(manager, root: false);
            }
            catch (Exception e)
                when (e is FormatException or InvalidCastException or OverflowException or ArgumentException)
            {
                // What was noted of its values before the failure no longer holds.
                lost.RemoveRange(noted, lost.Count - noted);
                lost.Add($"the saved state of {manager.Name} is unusable and was reset ({e.Message})");
                // Saving reuses nodes, so a leaf left where one belongs would fail every save from now on.
                data.Remove(manager.Key);
                manager.WakeUp();
            }
        }
        return string.Join("; ", lost);
    }

    public void SavePersistentData(PersistentData data)
    {
        foreach (var manager in CSOs)
            data.Store(manager, root: false);
    }

    public void Save() => DataStorage.Save();

    public void SaveAllData()
    {
        SavePersistentData(DataStorage.Data);
        Save();
    }

    /// <summary>As <see cref="SaveAllData"/>, without holding up the frame while the disk is busy.</summary>
    public void SaveAllDataInBackground()
    {
        SavePersistentData(DataStorage.Data);
        DataStorage.SaveInBackground();
    }

    private T First<T>() => SOs.OfType<T>().First();

    private PersistentDataStorage OpenStorage()
    {
        var path = Path.Combine(App.DataFolder, saveName);
        var storage = new PersistentDataStorage(path, new BinarySerializer()) { MayWrite = App.ClaimDataFolder };
        Log.Info(path);
        Log.Info($"{storage.Data}");
        return storage;
    }
}
