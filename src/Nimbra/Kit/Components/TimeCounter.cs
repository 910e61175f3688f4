namespace Nimbra;

/// <summary>Marks an object as a timer. It has no behaviour of its own.</summary>
public sealed class TimeCounter : Behaviour;
