using System.Runtime.InteropServices;
using System.Text;

namespace Engine.Desktop;

internal static unsafe partial class Gl
{
    // An explicit constructor keeps the runtime from looking the functions up before there is a context.
    static Gl() { }

    /// <summary>Makes one object with a <c>Gen…</c> function.</summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>Frees one object with a <c>Delete…</c> function.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>Binds a buffer and replaces its contents.</summary>
    public static void Upload<T>(uint target, uint buffer, ReadOnlySpan<T> data, uint usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* start = data)
            BufferData(target, data.Length * sizeof(T), start, usage);
    }

    /// <summary>Feeds a shader input from the bound array buffer. Whole numbers are read as shares of their range.</summary>
    public static void Attribute(uint index, int size, uint type, int stride, nint offset)
    {
        EnableVertexAttribArray(index);
        VertexAttribPointer(index, size, type, type == Float ? (byte)0 : (byte)1, stride, offset);
    }

    public static byte[] CString(string text) => Encoding.UTF8.GetBytes(text + '\0');

    private static nint Find(string name)
    {
        var library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1"
        );
        if (NativeLibrary.TryGetExport(library, name, out var exported))
            return exported;
        var lookUp = NativeLibrary.GetExport(
            library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        fixed (byte* text = CString(name))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
