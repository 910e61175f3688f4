/*
 * Draws a list of UI batches with one program, one vertex array and one buffer that is refilled
 * for each batch. Draw sets the viewport, depth, culling and blending itself, then goes through
 * the batches in list order, as later ones cover earlier ones. It does not restore that state, so
 * the next pass must set what it needs.
 */
using Engine.UI;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws the UI. Its triangles come cut, faded and in order, so each batch is one plain draw call.</summary>
internal sealed unsafe class UiOverlay : IDisposable
{
    private readonly ShaderProgram _program = new(["ui.glsl"]);
    private readonly uint _array = Gl.GenVertexArray();
    private readonly uint _vertices = Gl.GenBuffer();
    private readonly int _screen;

    public UiOverlay()
    {
        _program.BindSampler("picture", 0);
        _screen = _program.Locate("screen");
        // The array must be bound first: it records the layout below, along with the buffer bound
        // at each attribute call.
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        // Two floats at byte 0, two more at 8 and four bytes at 16: UiVertex must keep this order.
        Gl.Attribute(0, 2, GLEnum.Float, sizeof(UiVertex), 0);
        Gl.Attribute(1, 2, GLEnum.Float, sizeof(UiVertex), 8);
        Gl.Attribute(2, 4, GLEnum.UnsignedByte, sizeof(UiVertex), 16);
    }

    public void Draw(GpuDevice gpu, UiDrawList list, Vector2Int screen)
    {
        var (width, height) = (screen.X, screen.Y);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
        Gl.Disable(GLEnum.DepthTest);
        Gl.Disable(GLEnum.CullFace);
        Gl.Enable(GLEnum.Blend);
        // Colours are already multiplied by alpha: 0.5 at alpha 0.5 over a white 1 gives 0.5 + 1 *
        // 0.5 = 1.
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        _program.Use();
        ShaderProgram.Set(_screen, new Vector4(width, height, 0, 0));
        Gl.BindVertexArray(_array);
        Gl.ActiveTexture(GLEnum.Texture0);
        foreach (var batch in list.Batches)
        {
            gpu.Bind(batch.Texture);
            // Each batch overwrites the last, so it must be drawn before the next upload, and its
            // vertices start at 0.
            Gl.Upload(GLEnum.ArrayBuffer, _vertices, batch.Vertices, GLEnum.StreamDraw);
            Gl.DrawArrays(GLEnum.Triangles, 0, (uint)batch.Vertices.Length);
            gpu.CountDrawCall(batch.Vertices.Length / 3);
        }
    }

    public void Dispose()
    {
        _program.Dispose();
        Gl.DeleteBuffer(_vertices);
        Gl.DeleteVertexArray(_array);
    }
}
