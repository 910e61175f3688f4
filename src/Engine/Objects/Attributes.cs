namespace Engine;

/// <summary>Marks a field that content sets and instantiation copies. On a property, write <c>[field: Designer]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DesignerAttribute : Attribute;

/// <summary>Marks a plain class that never changes, so that copies of a template share it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ImmutableAttribute : Attribute;

/// <summary>Behaviours with a lower order wake, start and update earlier. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
