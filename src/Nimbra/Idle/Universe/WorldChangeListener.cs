/*
 * While enabled, routes each world change through the World setter, which stores the world before
 * raising the signal and then the data channel, so listeners already read the new one.
 */
namespace Nimbra.Idle;

/// <summary>Follows the active universe's current world, and announces it on its one channel, "world".</summary>
public class WorldChangeListener : Behaviour, IDataHolder
{
    private static readonly string[] dataChannelLabels = ["world"];

    [Designer]
    public Signal<World?>? onWorldChanged = new();

    private World? _world;

    public virtual Action<int>? OnDataChanged { get; set; }

    public virtual string[] DataChannelLabels => dataChannelLabels;

    public World? World
    {
        get => _world;
        set
        {
            _world = value;
            onWorldChanged?.Invoke(value);
            this.InvokeDataChangedAll();
        }
    }

    protected override void OnEnable()
    {
        // Removing first keeps a single subscription if Follow is already attached.
        Universes.OnWorldChanged -= Follow;
        Universes.OnWorldChanged += Follow;
        // Catches up on a switch missed while disabled; an unchanged world is not announced again.
        if (Universes.Active is { } universe && universe.CurrentWorld != _world)
            World = universe.CurrentWorld;
    }

    protected override void OnDisable() => Universes.OnWorldChanged -= Follow;

    private void Follow(World? world) => World = world;
}
