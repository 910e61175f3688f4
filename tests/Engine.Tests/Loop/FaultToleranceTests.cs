/*
 * Provokes one fault in each test, in an asset, a mesh, a sprite painter, a camera lens or the
 * frame length, and checks what is left standing. TakeErrors hands over the logged errors, and a
 * single entry also shows that a lasting fault is not reported again each frame.
 */
using Engine.UI;

namespace Engine.Tests;

/// <summary>Faults outside any behaviour's callback, which must cost a line in the log and not the game.</summary>
public sealed class FaultToleranceTests : WorldTest
{
    [Fact]
    public void An_asset_that_throws_as_it_is_destroyed_is_gone_all_the_same()
    {
        var asset = new BrittleAsset();
        asset.Destroy();
        Step();
        Assert.True(asset.IsDestroyed);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_collision_mesh_that_names_a_missing_vertex_is_refused_once()
    {
        var floor = Props.Ribbon(default, 4, _ => 0);
        // Index 99 lies beyond the ribbon's vertices. Ten steps follow, and still only one error
        // may appear.
        floor.Mesh!.Triangles = [0, 1, 99];
        Props.Ball(new(0, 0.5f, 2));
        Step(10);
        Assert.Contains("Ribbon", $"{Assert.Single(TakeErrors())}");
    }

    [Fact]
    public void A_sprite_whose_painter_throws_does_not_stop_the_picture()
    {
        var sprite = Sprite.Paint("Smudge", 4, 4, _ => throw new InvalidOperationException());
        Canvas.Create("Canvas").Transform.AddRect("Icon").SceneObject.Add(new Image { Sprite = sprite });
        var picture = new UiDrawList();
        picture.Build();
        // The second build meets the same broken sprite and must add no second error.
        picture.Build();
        Assert.Single(TakeErrors());
    }

    /// <summary>
    /// The rows are a field of view of zero, one beyond a half turn, a near plane at zero, and near
    /// equal to far, which would divide by the zero depth between the planes.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 100)]
    [InlineData(200, 0.3f, 100)]
    [InlineData(60, 0, 100)]
    [InlineData(60, 5, 5)]
    public void A_camera_with_an_impossible_lens_still_has_a_projection(float angle, float near, float far)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        (camera.FieldOfView, camera.NearClip, camera.FarClip) = (angle, near, far);
        Assert.True(float.IsFinite(camera.Projection.GetDeterminant()));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-1)]
    public void A_frame_of_impossible_length_is_refused_before_it_spoils_the_clock(float seconds)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => World.Step(seconds));
        // The check comes before the clock moves. A NaN once added to the elapsed time would stay
        // in it for good.
        Assert.Equal(0, Time.Elapsed);
    }

    private sealed class BrittleAsset : Asset
    {
        protected override void OnDestroy() => throw new InvalidOperationException();
    }
}
