// Every material's vertex stage; ShaderFeatures.cs lists the switches.
// Light and distance fog are worked out here, because pixels are what a software GPU pays for.
// Colours leave premultiplied by their alpha.

// What holds for a whole pass. ViewUniforms.cs has the same layout.
layout(std140) uniform View
{
    mat4 viewProjection;
    vec4 eye;           // w: unscaled seconds
    vec4 sunDirection;
    vec4 sunColor;
    vec4 skyLight;
    vec4 groundLight;
    vec4 fogColor;
    vec4 haze;          // fog = distance * x + y; mist = height * z + w
    vec4 impact;        // xyz: where the runner landed; w: the wave's radius
    vec4 wave;          // height, frequency, phase, contrast
};

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 vertexColor;

#ifdef INSTANCED
layout(location = 4) in mat4 world;
layout(location = 8) in vec4 color;
layout(location = 9) in vec4 glow;      // rgb: added colour; a: boost
#else
const mat4 world = mat4(1.0);
uniform vec4 color;
uniform vec4 glow;
#endif

uniform vec4 rim;
uniform vec4 boostColor;
uniform vec4 surface;                   // xy: texture scale; z: share of the fog; w: 0 if additive, else 1

out vec4 tint;                          // multiplies the texture
out vec3 added;                         // shows whatever the texture's colour
out vec2 texel;
out float threshold;
out float mist;
out float remoteness;
out float sheen;
out float boosted;

const float WaveReach = 500.0;          // the world distance that a wave radius of 1 stands for
const float CalmRadius = 12.0;          // the runner's own ground stays put

// From -1 to 1: rings that run outward from the impact and die away toward the wave's front.
float rippleAt(vec3 point)
{
    float away = distance(point.xz, impact.xz);
    float reached = 1.0 - smoothstep(0.0, max(impact.w, 1e-4), away / WaveReach);
    return sin(away / WaveReach * wave.y + wave.z) * reached * smoothstep(0.3 * CalmRadius, CalmRadius, away);
}

// The cofactors keep a normal square to its face under an uneven scale.
vec3 worldNormal()
{
    vec3 x = world[0].xyz, y = world[1].xyz, z = world[2].xyz;
    vec3 turned = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal * sign(dot(cross(x, y), z));
    return turned * inversesqrt(max(dot(turned, turned), 1e-30));
}

void main()
{
    vec3 point = (world * vec4(position, 1.0)).xyz;
    vec4 base = vertexColor * color;
    vec3 shine = vec3(0.0);

#ifdef RIPPLES
    float ripple = rippleAt(point);
    point.y += 0.5 * wave.x * ripple;
    base.rgb *= 1.0 + wave.w * ripple;
#endif

#ifdef ICE
    float brightness = max(base.r, max(base.g, base.b));
    boosted = 0.85 * clamp(glow.a, 0.0, 1.0);
    base.rgb = mix(base.rgb, boostColor.rgb * (0.6 + 0.4 * brightness), boosted);
    sheen = dot(point, vec3(0.085, 0.12, 0.05)) - 0.45 * eye.w;
#endif

#ifdef LIT
    vec3 facing = worldNormal();
    vec3 light = mix(groundLight.rgb, skyLight.rgb, 0.5 + 0.5 * facing.y) + sunColor.rgb * max(dot(facing, sunDirection.xyz), 0.0);
    float edge = 1.0 - abs(dot(facing, normalize(eye.xyz - point)));
    shine = rim.rgb * (rim.a * edge * edge);
#ifdef ICE
    light = mix(light, vec3(0.98, 1.02, 1.05), 0.55);
    shine += 0.12 * edge * edge;
#endif
    base.rgb *= light;
#endif

    // The surface gives way a little to a flash, or a coloured one would be lost on anything pale.
    float strength = clamp(max(glow.r, max(glow.g, glow.b)), 0.0, 1.0);
    float weakest = clamp(min(glow.r, min(glow.g, glow.b)), 0.0, 1.0);
    base.rgb *= 1.0 - 0.6 * (strength - weakest);
    shine += glow.rgb;

#ifdef FOG
    float fog = surface.z * clamp(distance(eye.xyz, point) * haze.x + haze.y, 0.0, 1.0);
    base.rgb *= 1.0 - fog;
    shine = mix(shine, fogColor.rgb * surface.w, fog);
    mist = point.y * haze.z + haze.w;
    remoteness = fog * fog;
#endif

#ifdef BLENDED
    base.a = clamp(base.a, 0.0, 1.0);
    base = vec4(base.rgb * base.a, base.a * surface.w);
    shine *= clamp(vertexColor.a * color.a, 0.0, 1.0);
#else
    base.a = 1.0;
#endif

#if defined(TEXTURED) && !defined(TEXT)
    tint = base;
    added = shine;
#else
    tint = base + vec4(shine, 0.0);
#endif
    texel = uv * surface.xy;
#ifdef TEXT
    threshold = normal.x;
#endif
    gl_Position = viewProjection * vec4(point, 1.0);
}
