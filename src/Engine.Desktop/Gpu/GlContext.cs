using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>
/// The OpenGL 3.3 functions of the context that the window makes, which is current on the main thread while it is
/// open. The renderer calls them as <c>Gl.…</c>.
/// </summary>
internal static unsafe class GlContext
{
    /// <summary>Bound when first used, by when the window has made its context current.</summary>
    public static GL Gl => field ??= GL.GetApi(Find);

    extension(GL gl)
    {
        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        /// <summary>Binds a buffer and replaces its contents.</summary>
        public void Upload<T>(GLEnum target, uint buffer, ReadOnlySpan<T> data, GLEnum usage)
            where T : unmanaged
        {
            gl.BindBuffer(target, buffer);
            gl.BufferData(target, data, usage);
        }

        /// <summary>Feeds a shader input from the bound array buffer. Whole numbers are read as shares of their range.</summary>
        public void Attribute(uint index, int size, GLEnum type, int stride, nint offset)
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, size, type, type != GLEnum.Float, (uint)stride, (void*)offset);
        }
    }

    // The window's library makes the context but does not say where its functions are, so they are asked of the
    // system's OpenGL library, or of its look-up for those it does not export.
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
        var text = Marshal.StringToHGlobalAnsi(name);
        try
        {
            return ((delegate* unmanaged<nint, nint>)lookUp)(text);
        }
        finally
        {
            Marshal.FreeHGlobal(text);
        }
    }
}
