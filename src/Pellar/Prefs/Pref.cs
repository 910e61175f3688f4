namespace Pellar.Core.Pref;

/// <summary>Gives a <see cref="BasePref{T}"/> record the name that it is stored under.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class Pref(string name) : Attribute
{
    public string Name { get; } = name;
}
