/*
 * Gives OpenGL's own numbers as plain `uint` values for `Gl`, whose helpers hand them to the
 * driver unchanged. A wrong digit therefore still compiles and shows up only as a GL error or a
 * bad picture.
 */
namespace Engine.Desktop;

internal static partial class Gl
{
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementArrayBuffer = 0x8893;
    public const uint UniformBuffer = 0x8A11;
    public const uint StaticDraw = 0x88E4;
    public const uint StreamDraw = 0x88E0;

    public const uint Triangles = 0x0004;
    public const uint UnsignedByte = 0x1401;
    public const uint Short = 0x1402;
    public const uint UnsignedShort = 0x1403;
    public const uint UnsignedInt = 0x1405;
    /// <summary>
    /// `Attribute` compares the type with this one: floats reach the shader as they are, while
    /// other types are scaled to shares of their range.
    /// </summary>
    public const uint Float = 0x1406;

    public const uint Blend = 0x0BE2;
    public const uint CullFace = 0x0B44;
    public const uint DepthTest = 0x0B71;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint One = 0x0001;
    /// <summary>
    /// With `One` as the source factor this blends premultiplied colours: at alpha 0.25 the picture
    /// beneath keeps 0.75 of itself.
    /// </summary>
    public const uint OneMinusSourceAlpha = 0x0303;

    public const uint Framebuffer = 0x8D40;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    /// <summary>
    /// The two buffer bits are flags, so one clear can take both: 0x4000 | 0x0100 is 0x4100.
    /// </summary>
    public const uint ColorBufferBit = 0x4000;
    public const uint DepthBufferBit = 0x0100;
    public const uint None = 0x0000;

    public const uint Texture2D = 0x0DE1;
    /// <summary>
    /// Further units follow in order, so unit 3 is `Texture0 + 3`.
    /// </summary>
    public const uint Texture0 = 0x84C0;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint DepthComponent = 0x1902;
    public const uint DepthComponent16 = 0x81A5;
    public const uint DepthComponent24 = 0x81A6;
    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    /// <summary>
    /// The mipmap filters are valid for `MinFilter` alone; `MagFilter` accepts just `Nearest` or
    /// `Linear`.
    /// </summary>
    public const uint LinearMipmapNearest = 0x2701;
    public const uint LinearMipmapLinear = 0x2703;
    public const uint Repeat = 0x2901;
    public const uint ClampToEdge = 0x812F;
    public const uint MaxLevel = 0x813D;
    public const uint CompareMode = 0x884C;
    public const uint CompareToTexture = 0x884E;

    public const uint VertexShader = 0x8B31;
    public const uint FragmentShader = 0x8B30;
    public const uint LinkStatus = 0x8B82;
    public const uint RendererName = 0x1F01;
    public const uint MaxTextureSize = 0x0D33;
    public const uint MaxViewportDims = 0x0D3A;
    public const uint MaxRenderbufferSize = 0x84E8;
}
