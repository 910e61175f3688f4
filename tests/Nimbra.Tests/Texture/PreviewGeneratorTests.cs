/*
 * Captures pictures of scene objects and checks the picture, the callbacks and the state of the
 * scene afterwards. An instant capture finishes inside CreatePreview, while a timed one returns
 * null and needs Step to run frames before its callback comes. Many tests take a Census before the
 * capture and compare it with one taken after, so that a leftover object, camera or render texture
 * shows up as a changed count. LatePreviewQueued is static and counts the timed captures still
 * pending, so it has to be back at 0 when they end, however they end.
 */
namespace Nimbra.Tests;

public class PreviewGeneratorTests : WorldTest
{
    private readonly StandInDevice _device;

    /// <summary>
    /// xUnit builds the class anew for each test, so each starts with its own device attached; one
    /// test takes it away again.
    /// </summary>
    public PreviewGeneratorTests() => _device = StandInDevice.Attach();

    /// <summary>
    /// The last two numbers are the expected size, and ex and ey are half sizes. At 32 pixels per
    /// unit, 1 by 0.5 gives 2 × 32 = 64 by 32. For a shape twice as wide as high, Fit stays inside
    /// 256 by 256 with 256 by 128, while Fill covers it with 512 by 256. Half sizes 50 by 25 would
    /// give 3200 by 1600, which is scaled down with its ratio kept to 2048 by 1024.
    /// </summary>
    [Theory]
    [InlineData(ImageSizeType.PixelsPerUnit, 32, 256, 256, 1, 0.5f, 64, 32)]
    [InlineData(ImageSizeType.Fit, 32, 256, 256, 2, 1, 256, 128)]
    [InlineData(ImageSizeType.Fill, 32, 256, 256, 2, 1, 512, 256)]
    [InlineData(ImageSizeType.Stretch, 32, 100, 40, 2, 1, 100, 40)]
    [InlineData(ImageSizeType.PixelsPerUnit, 32, 256, 256, 50, 25, 2048, 1024)]
    [InlineData(ImageSizeType.PixelsPerUnit, 32, 256, 256, 1, 0, 64, 1)] // flat
    [InlineData(ImageSizeType.Fit, 32, 0, 0, 2, 1, 1, 1)] // no wanted size
    [InlineData(ImageSizeType.Fit, 32, 256, 256, 0, 0, 1, 1)] // nothing to fit
    [InlineData(ImageSizeType.Stretch, 32, 100_000, -5, 2, 1, 2048, 1)]
    [InlineData(ImageSizeType.PixelsPerUnit, 1_000_000_000, 256, 256, 5e8f, 1, 2048, 1)]
    public void Picture_sizes_follow_the_rule_and_stay_within_1_and_2048(
        ImageSizeType type,
        int pixelPerUnit,
        int width,
        int height,
        float ex,
        float ey,
        int w,
        int h
    )
    {
        var generator = new PreviewGenerator
        {
            sizingType = type,
            pixelPerUnit = pixelPerUnit,
            width = width,
            height = height,
        };
        // The largest case asks for 2 × 5e8 × 1e9 = 1e18 pixels, far beyond an int, and must still
        // come out as 2048 by 1 rather than as an overflowed number.
        Assert.Equal(new Vector2Int(w, h), generator.ImageSize(new(ex, ey, 1)));
    }

    [Fact]
    public void An_instant_preview_shows_the_object_on_a_clear_ground_and_leaves_nothing_behind()
    {
        var box = Box(new(3, 1, 2), Quaternion.Euler(0, 30, 0));
        var before = Census();
        Texture? delivered = null;
        var generator = new PreviewGenerator { pixelPerUnit = 16 }.OnCaptured(picture => delivered = picture);

        // Without a clone the box itself is captured, so its position and rotation are compared
        // afterwards.
        var picture = generator.CreatePreview(box, clone: false);

        Assert.Same(picture, delivered);
        Assert.Equal(TextureFormat.Rgba8, picture!.Format);
        Assert.Equal(TextureFilter.Nearest, picture.Filter);
        Assert.InRange(picture.Width, 20, 40);
        // The corner lies outside the sphere's outline and the centre inside it, so alpha 0 and 1
        // tell a clear ground from a drawn object.
        Assert.Equal(0, picture.GetPixel(0, 0).A);
        Assert.Equal(1, picture.GetPixel(picture.Width / 2, picture.Height / 2).A);
        Assert.Equal(new Vector3(3, 1, 2), box.Transform.Position);
        Near.Equal(Quaternion.Euler(0, 30, 0), box.Transform.Rotation);
        Assert.Equal(before, Census());
        Assert.Equal(1, _device.Renders);
    }

    [Fact]
    public void Without_a_render_device_previews_come_out_blank_and_that_is_said_once()
    {
        // This undoes the constructor's Attach. CreatePreview must still return a picture, only
        // with nothing drawn in it.
        World.RenderDevice = null;
        var box = Box(Vector3.Zero, Quaternion.Identity);
        var generator = new PreviewGenerator { pixelPerUnit = 16 };
        var first = generator.CreatePreview(box, clone: false)!;
        generator.CreatePreview(box, clone: true);
        Assert.Equal(0, first.GetPixel(first.Width / 2, first.Height / 2).A);
        // Two previews were made, yet Single allows one warning, so the generator must not repeat
        // it on the second call.
        Assert.Equal(
            "There is no render device, so previews come out blank.",
            Assert.Single(Logged, line => line.Level == LogLevel.Warning).Text
        );
    }

    [Fact]
    public void A_solid_background_gives_a_picture_without_alpha()
    {
        var picture = new PreviewGenerator { transparentBackground = false }.CreatePreview(
            Box(default, Quaternion.Identity),
            true
        );
        Assert.Equal(TextureFormat.Rgb8, picture!.Format);
        // An 8-bit channel cannot hold 0.3 exactly, as 0.3 × 255 = 76.5, so the packed values are
        // compared instead of the floats.
        Assert.Equal(new Color(0.3f, 0.3f, 0.3f).Packed, picture.GetPixel(0, 0).Packed);
    }

    [Fact]
    public void A_copy_is_captured_in_place_of_the_object_and_is_gone_afterwards()
    {
        var box = Box(new(1, 2, 3), Quaternion.Identity);
        var before = Census();
        List<Vector3> seen = [];
        // The callback receives the object that is really captured. With a clone that is the copy
        // at the far capture spot, while the box stays at (1, 2, 3).
        var generator = new PreviewGenerator().OnPreCaptured(capture => seen.Add(capture.Transform.Position));
        generator.CreatePreview(box, clone: true);
        Assert.Equal([new Vector3(9999, 9999, -9999)], seen);
        Assert.Equal(new Vector3(1, 2, 3), box.Transform.Position);
        Assert.Equal(before, Census());
    }

    [Fact]
    public void Timed_captures_wait_their_frames_and_are_spread_apart_while_pending()
    {
        var (first, second) = (Box(default, Quaternion.Identity), Box(default, Quaternion.Identity));
        var before = Census();
        List<(int Frame, Vector3 At)> taken = [];
        var generator = new PreviewGenerator().SetTiming(CaptureTiming.NextFrame, 1);
        var frames = 0;
        // The lambda shares the frames variable with the loop below, so each entry records the
        // frame in which its capture ran.
        generator.OnPreCaptured(capture => taken.Add((frames, capture.Transform.Position)));

        Assert.Null(generator.CreatePreview(first, false));
        // Copy carries the callback over as well, which is why the second capture also ends up in
        // taken.
        Assert.Null(generator.Copy().SetTiming(CaptureTiming.NextFrame, 2.5f).CreatePreview(second, false));
        Assert.Equal(2, PreviewGenerator.LatePreviewQueued);
        for (frames = 1; frames <= 4; frames++)
            Step();

        // A wait of 2.5 frames ends at the third. The second capture was queued while the first
        // was pending, so it stands 100 units further along X and Y.
        Assert.Equal([(1, new Vector3(9999, 9999, -9999)), (3, new Vector3(10099, 10099, -9999))], taken);
        Assert.Equal(0, PreviewGenerator.LatePreviewQueued);
        Assert.Equal(before, Census());
    }

    [Fact]
    public void An_object_destroyed_while_its_preview_waits_gives_none_one_error_and_leaves_nothing()
    {
        var box = Box(default, Quaternion.Identity);
        var before = Census();
        var calls = new List<Texture?>();
        new PreviewGenerator { captureTiming = CaptureTiming.NextSecond, timingCounter = 0.1f }
            .OnCaptured(calls.Add)
            .CreatePreview(box, clone: false);
        // The box goes while the capture is still waiting, so the capture finds its object missing
        // when its time comes.
        box.DestroyNow();
        Step(10);

        // The callback still runs once, with null, so a caller waiting for the picture learns that
        // none will come.
        Assert.Equal([null], calls);
        Assert.Single(TakeErrors());
        Assert.Equal(0, PreviewGenerator.LatePreviewQueued);
        // The destroyed box is the one object that may be missing; everything the capture made
        // must be gone too.
        Assert.Equal(before with { Objects = before.Objects - 1 }, Census());
    }

    [Fact]
    public void A_timed_capture_cut_short_with_its_host_puts_everything_back()
    {
        var box = Box(new(4, 0, 0), Quaternion.Identity);
        var before = Census();
        var calls = new List<Texture?>();
        new PreviewGenerator { captureTiming = CaptureTiming.NextFrame, timingCounter = 5 }
            .OnCaptured(calls.Add)
            .CreatePreview(box, clone: true);
        // The timed capture runs on this root object, so destroying it stops the wait partway. The
        // six steps then go past the five frames asked for, to show that no late capture follows.
        Scenes.Active.Roots.Single(root => root.Name == "Preview dummy").DestroyNow();
        Step(6);

        Assert.Equal([null], calls);
        Assert.Single(TakeErrors());
        Assert.Equal((0, before), (PreviewGenerator.LatePreviewQueued, Census()));
        Assert.Equal(new Vector3(4, 0, 0), box.Transform.Position);
    }

    [Theory]
    [InlineData(ImageSizeType.Stretch, 0, 0, false, 1, 1)]
    [InlineData(ImageSizeType.Stretch, 100_000, 100_000, false, 2048, 2048)]
    [InlineData(ImageSizeType.PixelsPerUnit, 256, 256, true, 64, 1)] // flat: no height to divide the width by
    public void Zero_huge_and_flat_sizes_give_a_picture_within_bounds_and_leave_nothing_behind(
        ImageSizeType type,
        int width,
        int height,
        bool flat,
        int w,
        int h
    )
    {
        var subject = flat ? Tile() : Box(default, Quaternion.Identity);
        var before = Census();
        // NaN fails the finite check below, so the test cannot pass if the callback never runs.
        var aspect = float.NaN;
        // The capture's camera is recognised as the only one that is not enabled. Single throws if
        // there is none or more than one.
        var generator = new PreviewGenerator
        {
            sizingType = type,
            width = width,
            height = height,
        }.OnPreCaptured(_ =>
            aspect = Scenes.FindAll<Camera>(includeInactive: true).Single(camera => !camera.Enabled).Aspect
        );

        var picture = generator.CreatePreview(subject, clone: true);

        Assert.Equal((w, h), (picture!.Width, picture.Height));
        // A flat subject has a height of 0, and dividing the width by it would give infinity.
        Assert.True(float.IsFinite(aspect) && aspect > 0, $"The aspect was {aspect}.");
        Assert.Equal(before, Census());
        Assert.Equal(0, PreviewGenerator.LatePreviewQueued);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_capture_that_fails_midway_still_puts_everything_back(bool clone)
    {
        var box = Box(new(2, 0, 0), Quaternion.Identity);
        var before = Census();
        // The callback throws when the capture is already set up, so the cleanup has to run on the
        // failure path too. Without a clone, that includes moving the box back.
        var generator = new PreviewGenerator().OnPreCaptured(_ => throw new InvalidOperationException("Refused"));

        Assert.Throws<InvalidOperationException>(() => generator.CreatePreview(box, clone));

        Assert.Equal((0, before), (PreviewGenerator.LatePreviewQueued, Census()));
        Assert.Equal(new Vector3(2, 0, 0), box.Transform.Position);
    }

    [Fact]
    public void Objects_that_show_nothing_are_neither_moved_nor_copied()
    {
        var box = Box(new(5, 0, 0), Quaternion.Identity);
        // With its only renderer disabled the box has nothing to show, and the generator must turn
        // it down before moving or copying it.
        box.GetComponent<MeshRenderer>()!.Enabled = false;
        var before = Census();
        var calls = new List<Texture?>();
        var generator = new PreviewGenerator().OnCaptured(calls.Add);
        Assert.Null(generator.CreatePreview(box, true));
        Assert.Null(generator.CreatePreview(null, false));
        // Each refusal still calls back with null, and each logs its own warning, the one for a
        // null object included.
        Assert.Equal([null, null], calls);
        Assert.Equal(new Vector3(5, 0, 0), box.Transform.Position);
        Assert.Equal(before, Census());
        Assert.Equal(2, Logged.Count(line => line.Level == LogLevel.Warning));
    }

    [Fact]
    public void A_copy_keeps_every_setting_and_components_are_told_of_the_capture()
    {
        var generator = new PreviewGenerator
        {
            cameraOrtho = false,
            cameraFOV = 30,
            previewRotationAdd = false,
        };
        generator.previewRotation = Quaternion.Euler(0, 90, 0);
        var copy = generator.Copy();
        Assert.Equal((false, 30f, false), (copy.cameraOrtho, copy.cameraFOV, copy.previewRotationAdd));
        Assert.Equal(generator.previewRotation, copy.previewRotation);

        var box = Box(default, Quaternion.Identity);
        // The capture is made without a clone so that this very listener, and not one on a copy,
        // is part of what is captured.
        var listener = box.Add(new Listener());
        Assert.NotNull(copy.CreatePreview(box, clone: false));
        Assert.Equal(["capturing", "captured"], listener.Heard);
    }

    private static SceneObject Box(Vector3 position, Quaternion rotation)
    {
        var box = new SceneObject("Box");
        box.Transform.Position = position;
        box.Transform.Rotation = rotation;
        // The mesh is a sphere, whatever the object's name, and its round outline leaves the
        // picture's corners empty, which the alpha check relies on.
        box.Add(new MeshRenderer { Mesh = Shapes.Sphere() });
        return box;
    }

    // What a capture makes for a while: the copy, the camera and the host are objects of their own, and the target is lent.
    /// <summary>A square of 2 by 2 lying flat, whose rendered bounds have no height.</summary>
    private static SceneObject Tile()
    {
        // All four corners have a Y of 0, so the bounds are 2 wide, 2 deep and 0 high.
        var tile = new SceneObject("Tile");
        tile.Add(
            new MeshRenderer
            {
                Mesh = new Mesh
                {
                    Vertices = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)],
                    Normals = [Vector3.Up, Vector3.Up, Vector3.Up, Vector3.Up],
                    Triangles = [0, 1, 2, 0, 2, 3],
                },
            }
        );
        return tile;
    }

    /// <summary>
    /// The tuple compares by value, so one Equal covers all three counts. Inactive cameras are
    /// included, or a capture camera left behind switched off could be missed.
    /// </summary>
    private static (int Objects, int Cameras, int Targets) Census() =>
        (Scenes.Active.Roots.Count, Scenes.FindAll<Camera>(includeInactive: true).Length, RenderTexture.TemporaryCount);

    private sealed class Listener : Behaviour, IPreviewComponent
    {
        public List<string> Heard { get; } = [];

        public void OnPreviewCapturing(PreviewGenerator generator) => Heard.Add("capturing");

        public void OnPreviewCaptured(PreviewGenerator generator) => Heard.Add("captured");
    }
}
