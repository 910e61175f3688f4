/*
 * Draws one camera's batches on the CPU, straight into the raw pixels of a render texture. The
 * constructor fixes the view, the sun's direction and the background; Draw then walks the batches,
 * DrawBatch places and shades each triangle, and Fill projects it and tests its pixels against the
 * depth buffer. That buffer is reset only at construction, so a new picture needs a new instance.
 */
using System.Runtime.InteropServices;

namespace Engine;

public sealed partial class StandInDevice
{
    /// <summary>Fills a camera's triangles into its target, nearest first by a depth buffer, lit by the sun alone.</summary>
    private sealed class Rasteriser
    {
        private readonly RenderTexture _target;
        private readonly Matrix4x4 _viewProjection;
        private readonly Vector3 _sun;
        private readonly float[] _depth;
        private Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(_target.RawPixels);

        public Rasteriser(Camera camera, RenderTexture target)
        {
            _target = target;
            _viewProjection = camera.View * camera.Projection;
            _sun = (camera.Sky ?? Lighting.Sky).SunDirection.Normalized;
            _depth = new float[target.Width * target.Height];
            // 1 is the far plane, and the test in Fill is strict, so nothing at or beyond it is
            // drawn.
            Array.Fill(_depth, 1);
            // DepthOnly keeps the pixels already in the target, so this camera draws over them.
            var background = camera.Clear == CameraClear.DepthOnly ? (Color?)null : camera.BackgroundColor;
            if (background is { } color)
                MemoryMarshal.Cast<byte, uint>(target.RawPixels).Fill(color.Packed);
        }

        public void Draw(DrawList list)
        {
            // Opaque batches go first, so that transparent ones blend over finished colours and
            // are hidden by the depths left here.
            foreach (var batch in list.Opaque)
                DrawBatch(list, batch);
            foreach (var batch in list.Transparent)
                DrawBatch(list, batch);
            _target.Apply();
        }

        private void DrawBatch(DrawList list, in DrawBatch batch)
        {
            var mesh = batch.Key.Mesh;
            var indices = mesh.GetTriangles(batch.Key.SubMesh);
            foreach (var instance in list.Instances.Slice(batch.FirstInstance, batch.InstanceCount))
            {
                var place = instance.Placement;
                for (var t = 0; t + 2 < indices.Length; t += 3)
                {
                    var (a, b, c) = (indices[t], indices[t + 1], indices[t + 2]);
                    var (wa, wb, wc) = (
                        World(place, mesh.Vertices[a]),
                        World(place, mesh.Vertices[b]),
                        World(place, mesh.Vertices[c])
                    );
                    var normal = Vector3.Cross(wb - wa, wc - wa).Normalized;
                    // From 0.55 edge-on to the sun up to 1 facing it; the absolute value lights
                    // both windings alike.
                    var light = 0.55f + 0.45f * MathF.Abs(Vector3.Dot(normal, _sun));
                    var color = instance.Color * VertexColor(mesh, a, b, c);
                    Fill(wa, wb, wc, new Color(color.R * light, color.G * light, color.B * light, color.A));
                }
            }
        }

        private static Vector3 World(in Affine place, Vector3 p)
        {
            // With w at 1, the fourth component of each row adds the translation.
            var point = new Vector4(p, 1);
            return new Vector3(Vector4.Dot(place.X, point), Vector4.Dot(place.Y, point), Vector4.Dot(place.Z, point));
        }

        private static Color VertexColor(Mesh mesh, int a, int b, int c) =>
            mesh.Colors.Length == 0
                ? Color.White
                : ((Color)mesh.Colors[a] + mesh.Colors[b] + mesh.Colors[c]) * (1 / 3f);

        // Both windings, since the stand-in does not know which faces a material hides.
        private void Fill(Vector3 a, Vector3 b, Vector3 c, Color color)
        {
            // Nothing is clipped: one corner without a screen position drops the whole triangle.
            var (pa, pb, pc) = (Screen(a), Screen(b), Screen(c));
            if (pa is not { } p0 || pb is not { } p1 || pc is not { } p2)
                return;
            var area = Edge(p0, p1, p2);
            if (area == 0)
                return;
            var (w, h) = (_target.Width, _target.Height);
            // Clamping keeps the indices inside the target; a triangle wholly outside gives an
            // empty range.
            var minX = Math.Max(0, (int)MathF.Floor(MathF.Min(p0.X, MathF.Min(p1.X, p2.X))));
            var maxX = Math.Min(w - 1, (int)MathF.Ceiling(MathF.Max(p0.X, MathF.Max(p1.X, p2.X))));
            var minY = Math.Max(0, (int)MathF.Floor(MathF.Min(p0.Y, MathF.Min(p1.Y, p2.Y))));
            var maxY = Math.Min(h - 1, (int)MathF.Ceiling(MathF.Max(p0.Y, MathF.Max(p1.Y, p2.Y))));
            var pixels = Pixels;
            for (var y = minY; y <= maxY; y++)
            for (var x = minX; x <= maxX; x++)
            {
                var p = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Shares of the three corners, summing to 1. Dividing by the signed area makes
                // them positive inside for either winding: corners (0,0), (4,0), (0,4) have area
                // 16, and pixel (1,1) gets 0.25, 0.375, 0.375.
                var (u, v, s) = (Edge(p1, p2, p) / area, Edge(p2, p0, p) / area, Edge(p0, p1, p) / area);
                if (u < 0 || v < 0 || s < 0)
                    continue;
                var depth = u * p0.Z + v * p1.Z + s * p2.Z;
                var at = y * w + x;
                // At equal depth the earlier triangle stays.
                if (depth < 0 || depth >= _depth[at])
                    continue;
                // Alpha decides here, not the list: a translucent pixel leaves the depth alone, so
                // later ones behind it still blend in.
                if (color.A >= 1)
                {
                    _depth[at] = depth;
                    pixels[at] = color.Packed;
                }
                else
                    pixels[at] = Over(color, pixels[at]).Packed;
            }
        }

        private static Color Over(Color top, uint below)
        {
            var under = Color.FromBytes((byte)below, (byte)(below >> 8), (byte)(below >> 16), (byte)(below >> 24));
            var alpha = top.A + under.A * (1 - top.A);
            if (alpha <= 0)
                return Color.Clear;
            // Dividing by the joint alpha undoes the weighting: half-transparent white over opaque
            // black gives 0.5 grey at alpha 1.
            var rgb = (top * top.A + under * (under.A * (1 - top.A))) * (1 / alpha);
            return rgb with { A = alpha };
        }

        /// <summary>Pixel x and y, and depth from 0 to 1; none behind the camera.</summary>
        private Vector3? Screen(Vector3 world)
        {
            var clip = Vector4.Transform(new Vector4(world, 1), _viewProjection);
            if (clip.W <= 1e-6f)
                return null;
            var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
            // Maps -1..1 to 0..size without flipping y, so row 0 is where y is -1.
            return new Vector3((ndc.X + 1) / 2 * _target.Width, (ndc.Y + 1) / 2 * _target.Height, ndc.Z);
        }

        /// <summary>
        /// Twice the signed area of a, b, p; its sign tells the side of the line a–b that p is on.
        /// </summary>
        private static float Edge(Vector3 a, Vector3 b, Vector3 p) =>
            (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
    }
}
