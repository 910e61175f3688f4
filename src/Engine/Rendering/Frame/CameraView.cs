namespace Engine;

/// <summary>What one camera shows in a frame, culled and batched: the sun's view for its shadows, then its own.</summary>
public sealed partial class CameraView
{
    internal CameraView() { }

    public Camera Camera { get; private set; } = null!;

    /// <summary>The camera's own sky, or the world's.</summary>
    public Sky Sky { get; private set; } = null!;

    /// <summary>Where the sun's view lies, when the camera draws shadows.</summary>
    public ShadowBox? Shadows { get; private set; }

    /// <summary>What casts into <see cref="Shadows"/>; empty without them.</summary>
    public DrawList Casters { get; } = new();

    public DrawList Visible { get; } = new();

    internal void Collect(Camera camera, int shadowResolution)
    {
        (Camera, Sky) = (camera, camera.Sky ?? Lighting.Sky);
        var reach = Math.Min(Lighting.ShadowDistance, camera.FarClip);
        Shadows =
            camera.DrawsShadows && !camera.DrawsNormals && reach > 0
                ? ShadowBox.Fit(
                    camera.Transform.Position,
                    camera.Transform.Forward,
                    Sky.SunDirection,
                    reach,
                    shadowResolution
                )
                : null;
        // The view first: a shadow is cast by the mesh that the picture shows.
        Visible.CollectVisible(camera, Shadows, keepsDetail: camera.Target is null);
        if (Shadows is { } box)
            Casters.CollectCasters(camera, box);
        else
            Casters.Clear();
    }

    /// <summary>Lets go of the scene, which may be unloaded before the next frame.</summary>
    internal void Clear()
    {
        ReleaseEffects();
        Casters.Clear();
        Visible.Clear();
        (Camera, Sky) = (null!, null!);
    }
}
