namespace Engine;

/// <summary>A transform's path below an animated root, and whether a mask lets animation reach it.</summary>
public readonly record struct MaskPath(string Path, bool IsActive);

/// <summary>
/// Which transforms below a root animation may move, as paths with flags. A path the mask does not list is let
/// through, and a listed path that no transform has simply matches nothing.
/// </summary>
public sealed class AvatarMask : Asset
{
    [field: Designer]
    public IReadOnlyList<MaskPath> Paths { get; init; } = [];

    /// <summary>The flag of a listed path, or none.</summary>
    public bool? Find(string path)
    {
        for (var i = 0; i < Paths.Count; i++)
            if (Paths[i].Path == path)
                return Paths[i].IsActive;
        return null;
    }

    public bool Allows(string path) => Find(path) ?? true;
}
