/*
 * Checks what World.PrepareFrame hands over for drawing: the views in their order, and the atlas
 * pages with the patches painted since. It also covers the atlas across a restart of the world,
 * and that a settled scene is prepared without allocating. The tests share one static sprite,
 * which is painted into the current world's atlas when its texture is asked for.
 */
using Engine.UI;
using SkiaSharp;

namespace Engine.Tests;

public sealed class FramePreparationTests : WorldTest
{
    // Outlives the world, as the game's own sprites do.
    private static readonly Sprite Dot = Sprite.Paint("Dot", 8, 8, canvas => canvas.Clear(SKColors.Red));

    [Fact]
    public void A_sprite_painted_in_one_world_is_painted_anew_in_the_next()
    {
        // Reading the texture is what paints the sprite, so this has to come before the page
        // count.
        var first = Dot.Texture;
        Assert.Equal(1, RenderSystem.Current.Atlas.PageCount);

        Restart();

        Assert.True(first.IsDestroyed);
        // Has to be checked before the texture is read again, as that fills a page of the new
        // atlas.
        Assert.Equal(0, RenderSystem.Current.Atlas.PageCount);
        Assert.NotSame(first, Dot.Texture);
        Assert.Equal(1, RenderSystem.Current.Atlas.PageCount);
    }

    [Fact]
    public void Cameras_with_a_target_come_first_by_order_and_those_whose_target_is_gone_are_left_out()
    {
        var screenLate = AddCamera("Screen late", order: 2, target: null);
        var screenEarly = AddCamera("Screen early", order: -5, target: null);
        var targetLate = AddCamera("Target late", order: 3, new RenderTexture(4, 4));
        var targetEarly = AddCamera("Target early", order: 1, new RenderTexture(4, 4));
        // Its order of 0 would put it first among the cameras with a target if it were not left
        // out.
        var orphan = AddCamera("Orphan", order: 0, new RenderTexture(4, 4));
        orphan.Target!.DestroyNow();

        var frame = World.PrepareFrame();

        Assert.Equal(
            [targetEarly, targetLate, screenEarly, screenLate],
            frame.Views.ToArray().Select(view => view.Camera)
        );
        Assert.True(frame.HasScreenCamera);
    }

    [Fact]
    public void What_is_painted_into_the_atlas_is_handed_over_once()
    {
        var image = Canvas.Create("Canvas").Transform.AddRect("Image").SceneObject.Add(new Image { Sprite = Dot });
        image.RectTransform.Pin(Alignment.Center, new Vector2(20), Vector2.Zero);
        Step();

        var first = World.PrepareFrame();
        Assert.Contains(first.AtlasPatches, patch => ReferenceEquals(patch.Page, Dot.Texture));
        Assert.Contains(Dot.Texture, first.AtlasPages);

        // The sprite is still shown, but its pixels were handed over with the first frame and must
        // not be sent again.
        Step();
        Assert.DoesNotContain(World.PrepareFrame().AtlasPatches, patch => ReferenceEquals(patch.Page, Dot.Texture));
    }

    [Fact]
    public void Preparing_the_frame_of_a_scene_that_stands_still_allocates_nothing()
    {
        var cube = Shapes.Cube();
        for (var i = 0; i < 20; i++)
        {
            var renderer = new SceneObject($"Cube {i}").Add(new MeshRenderer { Mesh = cube });
            // Five to a row and four rows, each cube one unit deeper than the last, all in front
            // of the camera.
            renderer.Transform.Position = new Vector3(i % 5 - 2, i / 5, 10 + i);
            (renderer.CoarseMesh, renderer.CoarseFeature) = (cube, 0.01f);
        }
        AddCamera("Screen", order: 0, target: null).Transform.Position = new Vector3(0, 1, 0);
        AddCamera("Picture", order: 1, new RenderTexture(16, 16));
        var image = Canvas.Create("Canvas").Transform.AddRect("Image").SceneObject.Add(new Image { Sprite = Dot });
        image.RectTransform.Pin(Alignment.Center, new Vector2(20), Vector2.Zero);
        // The first frames may allocate, as buffers grow and the sprite is painted. Counting
        // starts once that is over.
        for (var warm = 0; warm < 3; warm++)
        {
            Step();
            World.PrepareFrame();
        }

        // Counts this thread alone, and Step stays out of the measured loop, so the figure is that
        // of PrepareFrame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
            World.PrepareFrame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A null target makes a camera that draws to the screen.
    /// </summary>
    private static Camera AddCamera(string name, float order, RenderTexture? target) =>
        new SceneObject(name).Add(new Camera { Order = order, Target = target });
}
