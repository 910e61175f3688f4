namespace Nimbra;

/// <summary>How a <see cref="PipeMesh"/> is built.</summary>
[Serializable]
public sealed class PipeMeshConfig
{
    /// <summary>Vertices round each ring.</summary>
    public int ringVertsCount = 8;

    /// <summary>When false, every change of a ring is written to the mesh at once.</summary>
    public bool manualRewrite = true;
}
