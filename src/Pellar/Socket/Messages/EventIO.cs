namespace Pellar;

/// <summary>Names the Socket.IO event that carries a message class, or that a method handles.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class EventIO(string name) : Attribute
{
    public string Name { get; } = name;
}
