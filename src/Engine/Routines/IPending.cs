namespace Engine;

/// <summary>Work that finishes on some later frame, which a routine can wait for.</summary>
public interface IPending
{
    bool IsDone { get; }
}
