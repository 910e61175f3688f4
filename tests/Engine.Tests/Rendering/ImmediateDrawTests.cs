/*
 * Checks Graphics.DrawMesh by queuing meshes and counting the instances that the one camera sees
 * in the prepared frame. Drawn prepares a frame itself, so meshes have to be queued before it is
 * called.
 */
namespace Engine.Tests;

/// <summary>Meshes drawn for one frame without a scene object, through the prepare step.</summary>
public sealed class ImmediateDrawTests : WorldTest
{
    private readonly Camera _camera;
    private readonly Mesh _quad = Shapes.Quad();
    private readonly Material _material = new() { Unlit = true };

    public ImmediateDrawTests() => _camera = new SceneObject("Camera").Add(new Camera());

    private int Drawn() => World.PrepareFrame().Views[0].Visible.Instances.Length;

    [Fact]
    public void A_mesh_drawn_in_a_frame_is_in_that_frames_picture_only()
    {
        Step();
        Graphics.DrawMesh(_quad, Matrix4x4.CreateTranslation(0, 0, 3), _material, 0);
        // Scale stands first, so the mesh is enlarged about its own origin and then moved. The
        // other way round would double the offset as well.
        Graphics.DrawMesh(_quad, Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(1, 0, 4), _material, 0);
        var frame = World.PrepareFrame();
        var placements = frame.Views[0].Visible.Instances.ToArray().Select(i => i.Placement).ToList();
        Assert.Equal(2, placements.Count);
        Step();
        Assert.Equal(0, Drawn());
        // Drawing this way must not leave renderers behind in the scene.
        Assert.Empty(Scenes.FindAll<MeshRenderer>());
    }

    [Fact]
    public void A_layer_the_camera_culls_and_a_place_out_of_view_draw_nothing()
    {
        _camera.CullingMask = LayerMask.Of(0);
        Step();
        // This one is in view but on a culled layer, and the next is on a visible layer but behind
        // the camera, so each test of visibility is tried alone.
        Graphics.DrawMesh(_quad, Matrix4x4.CreateTranslation(0, 0, 3), _material, 5);
        Graphics.DrawMesh(_quad, Matrix4x4.CreateTranslation(0, 0, -3), _material, 0);
        Assert.Equal(0, Drawn());
        // The same place on the visible layer is drawn, which shows that the zero above came from
        // the culling.
        Graphics.DrawMesh(_quad, Matrix4x4.CreateTranslation(0, 0, 3), _material, 0);
        Assert.Equal(1, Drawn());
    }

    [Fact]
    public void A_matrix_that_places_nothing_is_refused_with_one_line()
    {
        Step();
        Graphics.DrawMesh(_quad, Matrix4x4.CreateTranslation(float.NaN, 0, 3), _material, 0);
        // The bad matrix is dropped before it reaches a view, and leaves a single error.
        Assert.Equal(0, Drawn());
        Assert.Single(TakeErrors());
    }
}
