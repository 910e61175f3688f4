// One triangle over the whole target, that samples a picture through a pass: a plain copy, or a material's shader.
#ifdef VERTEX
out vec2 uv;

void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    uv = (corner + 1.0) / 2.0;
    gl_Position = vec4(corner, 0.0, 1.0);
}
#else
uniform sampler2D _MainTex;
uniform vec4 _Color;
in vec2 uv;
out vec4 result;

vec4 pass(vec2 uv);

void main()
{
    // Colours are premultiplied by alpha, in the source and in the result alike.
    result = pass(uv);
}
#endif
