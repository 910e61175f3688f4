namespace Engine.UI;

/// <summary>
/// Lets keys work the control beside it as a finger would. While it is enabled the game never sees those keys, and
/// while the control is covered they do nothing.
/// </summary>
public abstract class KeyBinding : Behaviour
{
    private protected KeyBinding() { }

    private protected Pointer Pointer { get; } = new();

    internal abstract bool Binds(Key key);

    /// <summary>One of its keys went down, and of the controls bound to that key this is the topmost within reach.</summary>
    internal virtual void Press(Vector2 point) { }

    internal abstract void Follow(InputSystem input, UiSystem ui);

    protected override void OnEnable() => World.Current.Ui.KeyBindings.Add(this);

    protected override void OnDisable()
    {
        World.Current.Ui.KeyBindings.Remove(this);
        World.Current.Ui.ReleaseLater(Pointer);
    }

    private protected static bool AnyHeld(InputSystem input, Key[] keys)
    {
        foreach (var key in keys)
            if (input.Keys.IsHeld((int)key))
                return true;
        return false;
    }
}
