/*
 * Holds the renderer to drawing a prepared frame without touching the world. The first test counts
 * the world's objects and poses with Census after PrepareFrame and again after Host.Draw, while
 * Photograph's paint callback uses the shared fields to record when and how often it ran. The
 * second applies the same count around the shader warm-up steps.
 */
using Engine.UI;
using SkiaSharp;

namespace Engine.Desktop.Tests;

/// <summary>The renderer draws a frame that the world has prepared, and changes nothing in the world by drawing.</summary>
public sealed class FrameContractTests : WindowTest
{
    /// <summary>
    /// True just while Host.Draw runs, so the paint callback can tell a painting made during
    /// drawing from one made while the frame is prepared.
    /// </summary>
    private bool _isDrawing;
    private int _paintings;
    private Color _photographed;

    [DisplayFact]
    public void Drawing_a_prepared_frame_creates_destroys_and_changes_nothing()
    {
        Show(Shapes.Cube(), new Vector3(-1, 0, 4), new Material { Color = Color.Red });
        Show(Shapes.Sphere(), new Vector3(1, 0, 5), new Material { Color = Color.Green.WithAlpha(0.5f) });
        new SceneObject("Sparks").Add(new ParticleEmitter { PlayOnEnable = true, Rate = 60 }).Transform.Position =
            new Vector3(0, 1, 4);
        // The second camera draws into its own target and its order of -1 puts it before the main
        // one, so the census also covers a frame with more than one view.
        var film = new RenderTexture(32, 32);
        Camera.SceneObject.AddChild("Mirror").Add(new Camera { Target = film, Order = -1 });
        var root = Canvas.Create("Canvas").Transform;
        var portrait = root.AddRect("Portrait").SceneObject.Add(new Image { Sprite = Photograph() });
        portrait.RectTransform.Pin(Alignment.BottomLeft, new Vector2(80), new Vector2(10));
        root.AddRect("Caption").SceneObject.Add(new Label { Text = "Ready" });

        for (var frame = 0; frame < 4; frame++)
        {
            Step();
            // The count must come after PrepareFrame, since preparing may still paint sprites and
            // add atlas pages.
            var prepared = World.PrepareFrame();
            var before = Census.Of(prepared);

            _isDrawing = true;
            Host.Draw(prepared);
            _isDrawing = false;

            Assert.Equal(before, Census.Of(prepared));
        }
        // Four frames show the portrait but it is painted once, so later frames reuse the first
        // painting.
        Assert.Equal(1, _paintings);
        Assert.Equal(Color.Blue, _photographed);
    }

    [DisplayFact]
    public void Every_surface_variant_builds_and_draws_before_the_first_frame()
    {
        var steps = Shaders.WarmUp();
        Assert.NotEmpty(steps);
        var objects = Census.Of(World.PrepareFrame());
        foreach (var step in steps)
            step();
        Assert.Equal(objects, Census.Of(World.PrepareFrame()));
    }

    /// <summary>A sprite that renders a camera on request when first painted, as the game's portraits do.</summary>
    private Sprite Photograph() =>
        Sprite.Paint(
            "Portrait",
            40,
            40,
            canvas =>
            {
                Assert.False(_isDrawing, "A sprite was painted while the frame was being drawn.");
                _paintings++;
                var set = new SceneObject("Studio");
                var film = new RenderTexture(16, 16);
                set.Add(
                        new Camera
                        {
                            Target = film,
                            Clear = CameraClear.SolidColor,
                            BackgroundColor = Color.Blue,
                        }
                    )
                    .Render();
                // The film must be read before it is destroyed below.
                _photographed = film.ReadBack().GetPixel(8, 8);
                canvas.Clear(SKColors.Blue);
                // DestroyNow takes the studio away within the callback, so its object and camera
                // are not left for the census to count.
                set.DestroyNow();
                film.DestroyNow();
            }
        );

    /// <summary>
    /// Two counts are equal when the totals and the joined matrices match, so a single moved
    /// transform shows up as a different string.
    /// </summary>
    private readonly record struct Census(int Objects, int Components, int Cameras, int AtlasPages, string Poses)
    {
        public static Census Of(RenderFrame frame)
        {
            var transforms = Scenes.FindAll<Transform>(includeInactive: true);
            return new(
                transforms.Length,
                Scenes.FindAll<Component>(includeInactive: true).Length,
                Scenes.FindAll<Camera>(includeInactive: true).Length,
                frame.AtlasPages.Count,
                string.Join(';', transforms.Select(transform => transform.LocalToWorld))
            );
        }
    }
}
