using Engine.Desktop;
using Engine.Desktop.Tests;
using Nimbra;
using Tumblix.Content;

namespace Tumblix.Desktop.Tests;

/// <summary>Pictures of every racer taken by the preview generator, as a shop or a card would show them.</summary>
public sealed class RacerPreviewTests : WorldTest
{
    /// <summary>Where the pictures are written for a person to look at, when it is set.</summary>
    private const string PictureFolder = "TUMBLIX_KEEP_PICTURES";

    [DisplayFact]
    public void Every_racer_is_pictured_whole_on_a_clear_ground_far_out_of_the_scene()
    {
        using var host = TestWindow.Open(World, new(320, 240), "Previews");
        var generator = new PreviewGenerator
        {
            sizingType = ImageSizeType.Fit,
            width = 256,
            height = 256,
            cameraOrtho = false,
            cameraFOV = 20,
            imageFilterMode = TextureFilter.Smooth,
            // The generator's camera looks along +z: the racer is turned so that it sees it from the front left, a
            // little above, as the shop's portraits do.
            previewRotation = Quaternion.LookRotation(-new Vector3(-0.35f, 0.15f, 1)).Inverted,
        };
        var folder = Environment.GetEnvironmentVariable(PictureFolder) is { Length: > 0 } named ? named : null;
        var objects = Scenes.Active.Roots.Count;

        foreach (var skin in Skins.Create())
        {
            var racer = skin.Template.Instantiate();
            racer.Animator.Play(Animations.Greeting);
            racer.Animator.ShowPose();
            foreach (var limb in racer.GetComponentsInChildren<RubberLimb>())
                limb.Reach();
            var picture = generator.CreatePreview(racer.SceneObject, clone: false);

            Assert.NotNull(picture);
            if (folder is not null)
                SafeFile.Write(Path.Combine(folder, skin.Name + ".png"), picture.EncodePng());
            Assert.Equal(TextureFormat.Rgba8, picture.Format);
            Assert.Equal(256, Math.Max(picture.Width, picture.Height));
            // Whole, since the frame holds the renderers' bounds: its edges show only the clear ground.
            var (w, h) = (picture.Width, picture.Height);
            Assert.All(
                Enumerable.Range(0, w),
                x => Assert.Equal(0, picture.GetPixel(x, 0).A + picture.GetPixel(x, h - 1).A)
            );
            Assert.All(
                Enumerable.Range(0, h),
                y => Assert.Equal(0, picture.GetPixel(0, y).A + picture.GetPixel(w - 1, y).A)
            );
            Assert.InRange(picture.GetPixels().Count(pixel => pixel.A == 1) / (float)(w * h), 0.05f, 0.8f);
            Assert.Equal(Vector3.Zero, racer.Transform.Position);
            racer.SceneObject.DestroyNow();
            picture.DestroyNow();
        }
        Assert.Equal(objects, Scenes.Active.Roots.Count);
        Assert.Equal(0, RenderTexture.TemporaryCount);
        Assert.Equal(0, PreviewGenerator.LatePreviewQueued);
    }
}
