namespace Nimbra;

/// <summary>Where a search for a component goes, beyond the object itself.</summary>
public enum GetDir
{
    Self,
    Child,
    Parent,
}
