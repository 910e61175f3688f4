// What is the same for everything that one camera draws. ViewUniforms mirrors this block.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 worldToShadow;
    mat4 worldToView;
    vec4 eye;         // w: the size of a shadow texel in the world
    vec4 toSun;       // w: the size of a shadow texel in the map
    vec4 sunLight;
    vec4 sunGlow;
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 horizon;
    vec4 nadir;
    vec4 haze;        // x: start, y: 1 / depth, z: game time
};

// Haze uses this too, so that far things melt into exactly the sky that is behind them.
vec3 skyColor(vec3 direction)
{
    float level = 1.0 - abs(direction.y);
    level *= level;
    vec3 color = mix(direction.y > 0.0 ? zenith.rgb : nadir.rgb, horizon.rgb, level * level);
    float sunward = max(dot(direction, toSun.xyz), 0.0);
    sunward *= sunward;
    sunward *= sunward;
    return color + sunGlow.rgb * (sunward * sunward * 0.6);
}
