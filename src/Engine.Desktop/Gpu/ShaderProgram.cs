using System.Text;

namespace Engine.Desktop;

/// <summary>
/// A program built from embedded GLSL files that hold both stages, told apart by <c>VERTEX</c> and <c>FRAGMENT</c>.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const int LogCapacity = 4096;

    private readonly uint _id = Gl.CreateProgram();

    /// <param name="files">Joined in this order.</param>
    public ShaderProgram(string[] files, params IEnumerable<string> defines)
    {
        var source = string.Concat(defines.Select(name => $"#define {name}\n").Concat(files.Select(Read)));
        var log = Attach(Gl.VertexShader, "VERTEX", source) + Attach(Gl.FragmentShader, "FRAGMENT", source);
        Gl.LinkProgram(_id);
        int linked;
        Gl.GetProgramiv(_id, Gl.LinkStatus, &linked);
        if (linked == 0)
            throw new InvalidOperationException($"{files[^1]} did not build: {log}{LogOf(_id, Gl.GetProgramInfoLog)}");
    }

    public void Use() => Gl.UseProgram(_id);

    /// <summary>The location of a uniform; -1, which GL ignores, when the program does not use it.</summary>
    public int Locate(string name)
    {
        fixed (byte* text = Gl.CString(name))
            return Gl.GetUniformLocation(_id, text);
    }

    public void BindSampler(string name, int unit)
    {
        Use();
        Gl.Uniform1i(Locate(name), unit);
    }

    public void BindBlock(string name, uint binding)
    {
        fixed (byte* text = Gl.CString(name))
            Gl.UniformBlockBinding(_id, Gl.GetUniformBlockIndex(_id, text), binding);
    }

    /// <summary>Sets a <c>vec4</c> of the program in use.</summary>
    public static void Set(int location, Vector4 value) => Gl.Uniform4fv(location, 1, &value);

    public static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(location, values.Length, first);
    }

    public void Dispose() => Gl.DeleteProgram(_id);

    private string Attach(uint kind, string stage, string source)
    {
        var shader = Gl.CreateShader(kind);
        fixed (byte* text = Gl.CString($"#version 330 core\n#define {stage}\n{source}"))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(_id, shader);
        var log = LogOf(shader, Gl.GetShaderInfoLog);
        Gl.DeleteShader(shader);
        return log;
    }

    private static string LogOf(uint id, delegate* unmanaged<uint, int, int*, byte*, void> getLog)
    {
        var text = stackalloc byte[LogCapacity];
        var length = 0;
        getLog(id, LogCapacity, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
