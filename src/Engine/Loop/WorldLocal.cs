namespace Engine;

/// <summary>
/// A static's value in the running world. Each world starts without one, makes it on first use and drops it when it
/// is disposed, so that nothing that a library keeps outlives the world or is seen by the next one.
/// </summary>
/// <remarks>Declare it as a static readonly field, and read <see cref="Value"/> where the static was read.</remarks>
public sealed class WorldLocal<T>
    where T : class
{
    private readonly Func<T>? _create;

    /// <param name="create">Makes the first value in each world; with none, a world starts with none.</param>
    public WorldLocal(Func<T>? create = null) => _create = create;

    internal int Slot { get; } = WorldLocals.NewSlot();

    /// <summary>This world's value, made now if there is none yet. Setting null forgets it.</summary>
    public T Value
    {
        get =>
            World.Current.Locals.Get(this)
            ?? throw new InvalidOperationException($"The world has no {typeof(T).Name} yet, and none is made on use.");
        set => World.Current.Locals.Set(this, value);
    }

    /// <summary>This world's value as it stands, made by nothing.</summary>
    public T? Peek() => World.Exists ? World.Current.Locals.Peek(this) : null;

    internal T? Create() => _create?.Invoke();
}
