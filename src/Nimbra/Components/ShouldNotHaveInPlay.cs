namespace Nimbra;

/// <summary>Marks an object that is not meant to ship. It does nothing in a running game.</summary>
public sealed class ShouldNotHaveInPlay : Behaviour;
