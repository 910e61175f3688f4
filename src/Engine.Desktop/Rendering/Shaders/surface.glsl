// Every mesh is drawn by a variant of this program; see SurfaceFeatures. Colours stay in display space throughout:
// that is cheaper, and a palette comes out as it was picked.
uniform vec4 textureTransform;
uniform vec4 finish;   // gloss, rim, share of haze, 1 when double-sided
uniform vec4 emission; // w: 0 for additive blending, else 1
uniform vec4 ripple;

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

// With PER_VERTEX these go no further than the vertex stage.
#ifdef PER_VERTEX
#define INGREDIENT
#else
#define INGREDIENT VARYING
#endif

#ifndef DEPTH_ONLY
VARYING vec4 shaded;
INGREDIENT vec3 fromEye;
#ifndef UNLIT
INGREDIENT vec3 sunlit;
INGREDIENT vec3 normal;
#endif
#ifdef SHADOWED
VARYING vec3 shadowPoint;
#endif
#ifdef TEXTURED
VARYING vec2 uv;
#endif

// The premultiplied colour of a point that gets so much of the sun.
vec4 finished(float sun, vec4 texel)
{
    float squaredRange = dot(fromEye, fromEye);
    float nearness = inversesqrt(squaredRange);
    vec3 direction = fromEye * nearness;
    vec4 color = shaded;
    vec3 sheen = emission.rgb;

#ifndef UNLIT
    color.rgb = mix(shaded.rgb, sunlit, sun);
    vec3 n = normalize(normal);
    float edge = 1.0 - abs(dot(n, direction));
    edge *= edge;
    float highlight = max(dot(reflect(direction, n), toSun.xyz), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    // Floors are always seen at a slant: a full rim would bleach them.
    sheen += horizon.rgb * (finish.y * edge * edge * (1.0 - 0.75 * max(n.y, 0.0)));
    sheen += (sunLight.rgb + 0.55) * (finish.x * highlight * highlight * sun);
#endif

    color.rgb *= color.a;
    color *= texel;
    color.rgb += sheen * color.a;

    float clear = 1.0 - clamp((squaredRange * nearness - haze.x) * haze.y, 0.0, 1.0);
    float veil = finish.z * (1.0 - clear * (0.5 + 0.5 * clear));
    color.a *= emission.w;
    return vec4(mix(color.rgb, skyColor(direction) * color.a, veil), color.a);
}
#endif

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec4 vertexNormalAndGlow;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;
layout(location = 4) in float vertexJoint;
layout(location = 5) in mat3x4 instancePlacement;
layout(location = 8) in vec4 instanceColor;

#ifdef JOINTED
uniform vec4 joints[3 * MAX_JOINTS];

mat3x4 placement()
{
    int first = 3 * int(vertexJoint);
    return mat3x4(joints[first], joints[first + 1], joints[first + 2]);
}
#else
mat3x4 placement() { return instancePlacement; }
#endif

// By the cofactors, which keep a normal upright on its surface under uneven scale.
vec3 placeNormal(mat3x4 m, vec3 n)
{
    mat3 cofactors = mat3(cross(m[1].xyz, m[2].xyz), cross(m[2].xyz, m[0].xyz), cross(m[0].xyz, m[1].xyz));
    vec3 placed = n * cofactors * sign(dot(m[0].xyz, cofactors[0]));
    return placed * inversesqrt(max(dot(placed, placed), 1e-30));
}

// Blue skylight would turn yellow to olive and orange to brown. A strong colour therefore keeps its leading channels
// bright in the shade, and only pale ones take the sky's tint in full.
vec3 keepVivid(vec3 light, vec3 albedo)
{
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 1e-3));
    float saturation = 1.0 - min(hue.r, min(hue.g, hue.b));
    hue *= hue;
    return mix(light, vec3(max(light.r, max(light.g, light.b))), hue * hue * min(saturation * 1.3, 0.9));
}

void main()
{
    mat3x4 m = placement();
    vec3 position = vec4(vertexPosition, 1.0) * m;
#ifdef DEPTH_ONLY
    gl_Position = vec4((worldToShadow * vec4(position, 1.0)).xyz * 2.0 - 1.0, 1.0);
#else
    gl_Position = viewProjection * vec4(position, 1.0);
    fromEye = position - eye.xyz;
    shaded = vertexColor * instanceColor;
#ifdef TEXTURED
    uv = vertexUv * textureTransform.xy + textureTransform.zw;
#endif
#ifndef UNLIT
    normal = placeNormal(m, vertexNormalAndGlow.xyz);
    if (finish.w * dot(normal, fromEye) > 0.0)
        normal = -normal;
    vec3 albedo = shaded.rgb;
    float facing = dot(normal, toSun.xyz);
    // A soft fill from the camera's side keeps things round and bright when the sun is behind them.
    float fill = abs(dot(normal, normalize(fromEye))) * (1.0 - max(normal.y, 0.0));
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5) * (0.95 + 0.04 * facing + 0.09 * fill);
    vec3 shade = keepVivid(ambient, albedo);
    // The sun comes up quickly and levels off, so that floors stay bright under a low one. Walls get less of it
    // than floors: the edge of a platform must read at a glance.
    float slant = 1.0 - max(facing, 0.0);
    vec3 full = min(max(shade, ambient + sunLight.rgb), 1.08);
    vec3 lit = mix(shade, full, (1.0 - slant * slant) * (0.64 + 0.36 * max(normal.y, 0.0)));
    shaded.rgb = albedo * mix(shade, vec3(1.0), vertexNormalAndGlow.w);
    sunlit = albedo * mix(lit, vec3(1.0), vertexNormalAndGlow.w);
#ifdef SHADOWED
    // Looking the shadow up from just off the surface keeps it from shadowing itself.
    shadowPoint = (worldToShadow * vec4(position + normal * (eye.w * 1.8), 1.0)).xyz;
#endif
#endif
#ifdef PER_VERTEX
    shaded = finished(1.0, vec4(1.0));
#endif
#endif
}

#elif defined(DEPTH_ONLY)
void main() { }

#elif defined(NORMALS)
out vec4 result;

void main() { result = vec4(mat3(worldToView) * normalize(normal) * 0.5 + 0.5, 1.0); }

#elif defined(PER_VERTEX)
out vec4 result;

void main() { result = shaded; }

#else
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
out vec4 result;

float sunshine()
{
#ifdef SHADOWED
#ifdef WIDE_FILTER
    vec3 a = vec3(0.9, 0.35, 0.0) * toSun.w;
    vec3 b = vec3(-a.y, a.x, 0.0);
    float light = 0.25 * (texture(shadowMap, shadowPoint + a) + texture(shadowMap, shadowPoint - a)
        + texture(shadowMap, shadowPoint + b) + texture(shadowMap, shadowPoint - b));
#else
    vec3 a = vec3(0.35, 0.35, 0.0) * toSun.w;
    float light = 0.5 * (texture(shadowMap, shadowPoint + a) + texture(shadowMap, shadowPoint - a));
#endif
    vec2 offCentre = shadowPoint.xy - 0.5;
    return mix(light, 1.0, clamp(dot(offCentre, offCentre) * 12.0 - 2.0, 0.0, 1.0));
#else
    return 1.0;
#endif
}

vec4 texel()
{
#if defined(RIPPLED)
    return texture(picture, uv + ripple.x * sin(uv.yx * 6.2831853 + haze.z * vec2(0.9, 1.3)));
#elif defined(TEXTURED)
    return texture(picture, uv);
#else
    return vec4(1.0);
#endif
}

void main() { result = finished(sunshine(), texel()); }
#endif
