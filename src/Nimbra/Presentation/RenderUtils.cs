namespace Nimbra;

/// <summary>What rendering code shares.</summary>
public static class RenderUtils
{
    /// <summary>One block for everybody: fill it from a renderer, change it and hand it back within one call.</summary>
    public static PropertyBlock MPB { get; } = new();
}
