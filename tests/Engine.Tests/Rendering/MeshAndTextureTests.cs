/*
 * Checks mesh data and texture pixels directly, with no world running: normals, bounds and
 * submeshes after edits, and a PNG round trip.
 */
using SkiaSharp;

namespace Engine.Tests;

public sealed class MeshAndTextureTests
{
    [Fact]
    public void Normals_worked_out_from_clockwise_faces_point_outwards()
    {
        var cube = Shapes.Cube();

        cube.RecalculateNormals();

        Assert.Equal(Shapes.Cube().Normals, cube.Normals);
    }

    [Fact]
    public void Bounds_and_triangles_follow_changes()
    {
        var mesh = Shapes.Quad();
        Assert.Equal(new Vector3(1, 1, 0), mesh.Bounds.Size);

        mesh.Vertices[0] = new Vector3(0, 0, 4);
        // The vertex was written straight into the array, so the mesh has to be told before its
        // bounds are read.
        mesh.MarkChanged();
        // Setting submesh 2 on a mesh with one submesh leaves an empty one between, hence a count
        // of 3.
        mesh.SetTriangles([3, 2, 1], subMesh: 2);

        Assert.Equal(4, mesh.Bounds.Max.Z);
        Assert.Equal(3, mesh.SubMeshCount);
        Assert.Equal([0, 1, 2, 0, 2, 3, 3, 2, 1], mesh.Triangles);
    }

    [Fact]
    public void A_painting_stays_upright_with_straight_alpha_through_a_png()
    {
        using var paint = new SKPaint { Color = SKColors.Red.WithAlpha(128) };
        var painted = Texture.Paint(2, 3, canvas => canvas.DrawRect(0, 0, 1, 1, paint));

        var png = painted.EncodePng();

        // The canvas counts rows from the top and the texture from the bottom, so row 0 of 3 is
        // read as row 2. Red stays 255 and is not multiplied by the alpha.
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), painted.GetPixel(0, 2));
        Assert.Equal(paint.Color, SKBitmap.Decode(png).GetPixel(0, 0));
        Assert.Equal(painted.GetPixels(), Texture.Decode(png)!.GetPixels());
        Assert.Null(Texture.Decode("not a picture"u8));
    }
}
