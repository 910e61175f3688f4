using Engine.UI;

namespace Engine.Desktop;

/// <summary>Draws the UI. Its triangles come cut, faded and in order, so each batch is one plain draw call.</summary>
internal sealed unsafe class UiOverlay : IDisposable
{
    private readonly ShaderProgram _program = new(["ui.glsl"]);
    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Create(Gl.GenBuffers);
    private readonly int _screen;

    public UiOverlay()
    {
        _program.BindSampler("picture", 0);
        _screen = _program.Locate("screen");
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Gl.Attribute(0, 2, Gl.Float, sizeof(UiVertex), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(UiVertex), 8);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(UiVertex), 16);
    }

    public void Draw(GpuDevice gpu, UiDrawList list, Vector2Int screen)
    {
        var (width, height) = (screen.X, screen.Y);
        Gl.Viewport(0, 0, width, height);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        _program.Use();
        ShaderProgram.Set(_screen, new Vector4(width, height, 0, 0));
        Gl.BindVertexArray(_array);
        Gl.ActiveTexture(Gl.Texture0);
        foreach (var batch in list.Batches)
        {
            gpu.Bind(batch.Texture);
            Gl.Upload(Gl.ArrayBuffer, _vertices, batch.Vertices, Gl.StreamDraw);
            Gl.DrawArrays(Gl.Triangles, 0, batch.Vertices.Length);
            gpu.CountDrawCall(batch.Vertices.Length / 3);
        }
    }

    public void Dispose()
    {
        _program.Dispose();
        Gl.Free(Gl.DeleteBuffers, _vertices);
        Gl.Free(Gl.DeleteVertexArrays, _array);
    }
}
