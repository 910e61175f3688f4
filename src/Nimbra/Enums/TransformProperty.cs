namespace Nimbra;

/// <summary>Any combination of a transform's channels.</summary>
[Flags]
public enum TransformProperty
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
}
