/*
 * Gives display tests a world, a camera and a 400x300 window, with helpers to place meshes and
 * read colours back. The base constructor makes the world first, since the camera and the host
 * need it.
 */
namespace Engine.Desktop.Tests;

/// <summary>A test in a small window, with a camera at the origin that looks along +z at black.</summary>
public abstract class WindowTest : WorldTest
{
    protected WindowTest()
    {
        Camera = new SceneObject("Camera").Add(
            new Camera { Clear = CameraClear.SolidColor, BackgroundColor = Color.Black }
        );
        Host = TestWindow.Open(World, new(400, 300));
    }

    protected DesktopHost Host { get; }
    protected Camera Camera { get; }

    public override void Dispose()
    {
        // The host was built on the world, so it closes first. The base then checks the log, which
        // also catches errors written while the window closes.
        Host.Dispose();
        base.Dispose();
    }

    protected static Material Flat(Color color) => new() { Color = color, Unlit = true };

    protected static Transform Show(Mesh mesh, Vector3 position, Material material)
    {
        var transform = new SceneObject(mesh.Name)
            .Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material })
            .Transform;
        transform.Position = position;
        return transform;
    }

    /// <summary>
    /// One capture serves the whole list, so the colours come from the same picture, in the order
    /// of the points. The points must project inside it.
    /// </summary>
    protected Color[] ColorsAt(params Vector3[] points)
    {
        var picture = Host.Capture();
        return
        [
            .. points.Select(Camera.WorldToScreenPoint).Select(pixel => picture.GetPixel((int)pixel.X, (int)pixel.Y)),
        ];
    }
}
