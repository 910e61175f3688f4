using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws a texture over a whole framebuffer through a pass: a plain copy, or a material's own shader.</summary>
internal sealed unsafe class BlitPainter : IDisposable
{
    private const string Copy = "vec4 pass(vec2 uv) { return texture(_MainTex, uv); }";

    private readonly Dictionary<Shader, Pass> _passes = [];
    private readonly Pass _copy = new("Copy", Copy);

    // The corners come from the vertex number, but a core context draws nothing without an array bound.
    private readonly uint _emptyArray = Gl.GenVertexArray();

    /// <param name="source">Premultiplied, as every texture is once uploaded and every camera's picture is.</param>
    /// <param name="gpu">Counts the draw call; none is given for the copy into the window, which draws nothing new.</param>
    public void Paint(uint source, Material? material, uint framebuffer, Vector2Int size, GpuDevice? gpu)
    {
        var pass = material?.Shader is { } shader ? PassFor(shader) : _copy;
        Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.CullFace);
        pass.Program.Use();
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindTexture(TextureTarget.Texture2D, source);
        ShaderProgram.Set(pass.Color, (material?.Color ?? Color.White).ToVector4());
        Gl.BindVertexArray(_emptyArray);
        Gl.DrawArrays(GLEnum.Triangles, 0, 3);
        gpu?.CountDrawCall(triangles: 1);
    }

    public void Dispose()
    {
        _copy.Program.Dispose();
        foreach (var pass in _passes.Values)
            pass.Program.Dispose();
        Gl.DeleteVertexArray(_emptyArray);
    }

    // A shader that does not build is reported once, and its blits copy instead.
    private Pass PassFor(Shader shader)
    {
        if (_passes.TryGetValue(shader, out var pass))
            return pass;
        try
        {
            pass = new Pass(shader.Name, shader.Fragment);
        }
        catch (InvalidOperationException failure)
        {
            Log.Error($"The shader '{shader.Name}' did not build, so its blits copy: {failure.Message}");
            pass = _copy;
        }
        _passes[shader] = pass;
        return pass;
    }

    private sealed class Pass
    {
        public Pass(string name, string fragment)
        {
            Program = ShaderProgram.WithSource(["blit.glsl"], $"#ifndef VERTEX\n{fragment}\n#endif\n", name);
            Program.BindSampler("_MainTex", 0);
            Color = Program.Locate("_Color");
        }

        public ShaderProgram Program { get; }
        public int Color { get; }
    }
}
