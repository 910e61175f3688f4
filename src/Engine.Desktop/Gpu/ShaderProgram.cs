using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>
/// A program built from embedded GLSL files that hold both stages, told apart by <c>VERTEX</c> and <c>FRAGMENT</c>.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly uint _id = Gl.CreateProgram();

    /// <param name="files">Joined in this order.</param>
    public ShaderProgram(string[] files, params IEnumerable<string> defines)
        : this(string.Concat(defines.Select(name => $"#define {name}\n").Concat(files.Select(Read))), files[^1]) { }

    private ShaderProgram(string source, string name)
    {
        var log = Attach(GLEnum.VertexShader, "VERTEX", source) + Attach(GLEnum.FragmentShader, "FRAGMENT", source);
        Gl.LinkProgram(_id);
        Gl.GetProgram(_id, GLEnum.LinkStatus, out var linked);
        if (linked == 0)
            throw new InvalidOperationException($"{name} did not build: {log}{Gl.GetProgramInfoLog(_id)}");
    }

    /// <summary>A program from embedded files followed by source of its own, such as a material's pass.</summary>
    public static ShaderProgram WithSource(string[] files, string appended, string name) =>
        new(string.Concat(files.Select(Read)) + appended, name);

    public void Use() => Gl.UseProgram(_id);

    /// <summary>The location of a uniform; -1, which GL ignores, when the program does not use it.</summary>
    public int Locate(string name) => Gl.GetUniformLocation(_id, name);

    public void BindSampler(string name, int unit)
    {
        Use();
        Gl.Uniform1(Locate(name), unit);
    }

    public void BindBlock(string name, uint binding) =>
        Gl.UniformBlockBinding(_id, Gl.GetUniformBlockIndex(_id, name), binding);

    /// <summary>Sets a <c>vec4</c> of the program in use.</summary>
    public static void Set(int location, Vector4 value) => Gl.Uniform4(location, 1, (float*)&value);

    public static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4(location, (uint)values.Length, (float*)first);
    }

    public void Dispose() => Gl.DeleteProgram(_id);

    private string Attach(GLEnum kind, string stage, string source)
    {
        var shader = Gl.CreateShader(kind);
        Gl.ShaderSource(shader, $"#version 330 core\n#define {stage}\n{source}");
        Gl.CompileShader(shader);
        Gl.AttachShader(_id, shader);
        var log = Gl.GetShaderInfoLog(shader);
        Gl.DeleteShader(shader);
        return log;
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
