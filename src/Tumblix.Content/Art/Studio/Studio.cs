using Nimbra;
using SkiaSharp;

namespace Tumblix.Content;

/// <summary>
/// Makes sprites from the real models. Each is photographed once, when it is first shown, and from then on lies in the
/// sprite atlas like any drawing. With no window it stays blank. The studio chooses the framing and the light; the
/// preview generator takes the picture.
/// </summary>
internal static class Studio
{
    private const int Layer = Layers.Count - 1;
    private const int PortraitSize = 256;
    private const int ThingSize = 192;
    private const float PixelsPerUnit = 1.5f;

    // A generator is a component's settings and its callbacks, so each world has one of its own.
    private static readonly WorldLocal<PreviewGenerator> FilmInWorld = new(() =>
        new() { transparentBackground = true, imageFilterMode = TextureFilter.Smooth }
    );

    private static PreviewGenerator Film => FilmInWorld.Value;

    /// <summary>Light for a subject that faces +z, as the models do.</summary>
    private static readonly Sky FrontLight = new()
    {
        SunDirection = new(0.35f, 0.6f, 0.75f),
        SunLight = new(0.32f, 0.29f, 0.14f),
        SkyLight = new(0.74f, 0.76f, 0.9f),
        GroundLight = new(0.76f, 0.72f, 0.86f),
    };

    /// <summary>A picture of a scene.</summary>
    /// <param name="name">The sprite's name.</param>
    /// <param name="width">In layout units.</param>
    /// <param name="height">In layout units.</param>
    /// <param name="arrange">Puts the subject under the given transform, which is destroyed before any update.</param>
    public static Sprite Photograph(string name, float width, float height, Func<Transform, Shot> arrange) =>
        Sprite.Paint(
            name,
            width,
            height,
            canvas => Expose(canvas, new(width, height), arrange),
            default,
            PixelsPerUnit
        );

    /// <summary>A square picture on a clear ground.</summary>
    public static Sprite Portrait(string name, Func<Transform, Shot> arrange) =>
        Photograph(name, PortraitSize, PortraitSize, arrange);

    /// <summary>
    /// A square picture that a model fills, seen from its front right unless another direction is given.
    /// </summary>
    public static Sprite Portrait(string name, Func<Model> model, Vector3? from = null) =>
        Photograph(
            name,
            ThingSize,
            ThingSize,
            set => Shot.Framing(set.SceneObject.Show(model()).Mesh!.Vertices, from ?? new Vector3(0.5f, 0.4f, 1))
        );

    private static void Expose(SKCanvas canvas, Vector2 size, Func<Transform, Shot> arrange)
    {
        if (!Camera.CanRender)
            return;
        var set = new SceneObject("Studio");
        try
        {
            var shot = arrange(set.Transform);
            set.GetComponentInChildren<Horizon>()?.CentreOn(shot.Eye);
            set.SetLayer(Layer);
            var picture = Film.TakePicture(
                AddCamera(set, shot),
                new((int)(size.X * PixelsPerUnit), (int)(size.Y * PixelsPerUnit))
            );
            Print(picture, canvas, size);
            picture.DestroyNow();
        }
        finally
        {
            set.DestroyNow();
        }
    }

    private static Camera AddCamera(SceneObject set, Shot shot)
    {
        var tripod = set.AddChild("Camera", shot.Eye);
        tripod.Transform.LookAt(shot.Target);
        return tripod.Add(
            new Camera
            {
                Enabled = false,
                FieldOfView = shot.FieldOfView,
                CullingMask = LayerMask.Of(Layer),
                Clear = shot.Sky is null ? CameraClear.SolidColor : CameraClear.Sky,
                Sky = shot.Sky ?? FrontLight,
                DrawsShadows = shot.Sky is not null,
            }
        );
    }

    private static void Print(Texture picture, SKCanvas canvas, Vector2 size)
    {
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(layout, picture.Pixels);
        // A texture's rows run upward and a canvas's downward.
        canvas.Scale(1, -1);
        canvas.DrawImage(image, new SKRect(0, -size.Y, size.X, 0), SKSamplingOptions.Default);
    }
}
