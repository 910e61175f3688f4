namespace Engine;

/// <summary>Which of up to 128 keys or buttons are held, and which of them changed in this frame.</summary>
internal sealed class SwitchBank
{
    private UInt128 _held;
    private UInt128 _changed;

    public bool AnyChanged => _changed != 0;

    public bool IsHeld(int index) => (_held & Bit(index)) != 0;

    public bool HasChanged(int index) => (_changed & Bit(index)) != 0;

    public bool WasPressed(int index) => HasChanged(index) && IsHeld(index);

    public bool WasReleased(int index) => HasChanged(index) && !IsHeld(index);

    public void BeginFrame() => _changed = 0;

    public void Set(int index, bool held)
    {
        if (IsHeld(index) == held)
            return;
        _held ^= Bit(index);
        _changed |= Bit(index);
    }

    public void ReleaseAll()
    {
        _changed |= _held;
        _held = 0;
    }

    private static UInt128 Bit(int index) => UInt128.One << index;
}
