using Nimbra;

namespace Tumblix;

/// <summary>Gives the scene the stage's sky, and with it the light.</summary>
public sealed class MapSkyboxView : View<SkyboxHandler>
{
    [Designer]
    internal Sky _skyboxMaterials = null!;

    public void ChangeSkybox() => Lighting.Sky = _skyboxMaterials;

    protected override void OnSetup() => ChangeSkybox();
}
