// Every material's pixel stage. Textures hold premultiplied colour, and so does the result.

uniform sampler2D picture;
uniform vec4 surface;

in vec4 tint;
in vec3 added;
in vec2 texel;
in float threshold;
in float mist;
in float remoteness;
in float sheen;
in float boosted;

out vec4 pixel;

void main()
{
#if defined(TEXT)
    float field = texture(picture, texel).a;
    pixel = tint * clamp((field - threshold) / max(0.85 * fwidth(field), 1e-4) + 0.5, 0.0, 1.0);
#elif defined(TEXTURED)
    vec4 sampled = texture(picture, texel);
#ifdef ICE
    // A boosted surface keeps its pattern and gives up its hue, which would muddy the boost's.
    sampled.rgb = mix(sampled.rgb, vec3(0.55 * sampled.a + dot(sampled.rgb, vec3(0.25, 0.3, 0.1))), boosted);
#endif
    pixel = sampled * tint + vec4(added * sampled.a, 0.0);
#else
    pixel = tint;
#endif

#ifdef ICE
    float band = max(1.0 - 7.0 * abs(fract(sheen) - 0.5), 0.0);
    pixel.rgb += 0.2 * band * band * pixel.a;
#endif

#ifndef BLENDED
    pixel.a = 1.0;
#endif

#ifdef FOG
    // The depths and the far distance thin out, and the sky that is laid behind everything shows through.
    float depth = clamp(mist, 0.0, 1.0);
    pixel *= (1.0 - surface.z * depth * depth * (3.0 - 2.0 * depth)) * (1.0 - remoteness);
#endif
}
