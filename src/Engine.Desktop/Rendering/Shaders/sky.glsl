// One triangle over the whole picture, on the far plane, drawn after the opaque things so that it fills only the gaps.
#ifdef VERTEX
uniform vec4 axes[3]; // the view's half width, half height and forward direction
out vec3 ray;

void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    ray = axes[0].xyz * corner.x + axes[1].xyz * corner.y + axes[2].xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
in vec3 ray;
out vec4 result;

void main()
{
    vec3 direction = normalize(ray);
    float fromSun = 1.0 - dot(direction, toSun.xyz);
    vec3 color = skyColor(direction) + (sunGlow.rgb + 0.25) * (0.0022 / (fromSun + 0.0008)) * step(0.001, sunGlow.r);
    // A little noise hides the steps of so slow a gradient.
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    result = vec4(color + dither / 255.0, 1.0);
}
#endif
