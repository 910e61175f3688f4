namespace Nimbra;

/// <summary>Gives a camera the depth texture, and the picture of the scene's normals, that water is drawn with.</summary>
public class WaterSurfaceScripts : Behaviour
{
    public const string NormalsTextureName = "_CameraNormalsTexture";

    [Designer]
    public DepthTextureMode depthTextureMode;

    /// <summary>Whether a second camera draws the scene with the renderer's normals shader.</summary>
    [Designer]
    public bool normalsShader;

    public RenderTexture? renderTexture { get; private set; }

    public Camera? cloneCamera { get; private set; }

    public void SetCameraDepthTextureMode() => GetComponent<Camera>()?.DepthTextureMode = depthTextureMode;

    /// <summary>Applies the mode to the camera that is being drawn, if any.</summary>
    public void ApplyToSceneCam() => Camera.Current?.DepthTextureMode = depthTextureMode;

    protected override void OnTemplateBuilt() => SetCameraDepthTextureMode();

    protected override void OnCreate() => SetCameraDepthTextureMode();

    protected override void OnStart()
    {
        if (!normalsShader || GetComponent<Camera>() is not { } camera)
            return;

        Lighting.GlobalTextures[NormalsTextureName] = renderTexture = new RenderTexture(
            camera.PixelWidth,
            camera.PixelHeight
        );
        cloneCamera = SceneObject.AddChild("Normals camera").Add<Camera>();
        cloneCamera.CopyFrom(camera);
        (cloneCamera.Target, cloneCamera.DrawsNormals, cloneCamera.Order) = (renderTexture, true, camera.Order - 1);
    }
}
