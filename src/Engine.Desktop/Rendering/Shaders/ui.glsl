#ifdef VERTEX
layout(location = 0) in vec2 pixel;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;
uniform vec4 screen; // width and height in pixels
out vec2 uv;
flat out vec4 color;

void main()
{
    uv = cornerUv;
    color = cornerColor;
    gl_Position = vec4(pixel / screen.xy * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
in vec2 uv;
flat in vec4 color;
out vec4 result;

void main()
{
    // The bias keeps the sharper mipmap until a sprite is shown at less than half its size.
    result = texture(picture, uv, -0.6) * color;
}
#endif
