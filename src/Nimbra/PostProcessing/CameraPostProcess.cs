namespace Nimbra;

/// <summary>Runs its camera's finished picture through one material, a full-screen pass that can be switched off.</summary>
public sealed class CameraPostProcess : Behaviour, IImageEffect
{
    [Designer]
    public bool isOn;

    /// <summary>The pass to apply.</summary>
    [Designer]
    public Material? material;

    public void OnRenderImage(RenderTexture source, RenderTexture? destination)
    {
        if (isOn && material != null)
            Graphics.Blit(source, destination, material);
        else
            Graphics.Blit(source, destination);
    }
}
