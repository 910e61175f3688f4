namespace Nimbra;

/// <summary>Any combination of a frame's update passes; -1 is all of them.</summary>
[Flags]
public enum UpdateType
{
    Normal = 1,
    Late = 2,
    Fixed = 4,
}
