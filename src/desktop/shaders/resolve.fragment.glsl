// Averages the samples of what a camera drew, and lays them over the background.

uniform sampler2DMS samples;
uniform float drawnShare;   // 1 with the samples over the sky, 0 for the sky alone

in vec4 background;
in vec2 place;

out vec4 pixel;

void main()
{
    ivec2 at = ivec2(place);
    vec4 drawn = vec4(0.0);
    if (drawnShare > 0.0)
        drawn = 0.25 * (texelFetch(samples, at, 0) + texelFetch(samples, at, 1) + texelFetch(samples, at, 2) + texelFetch(samples, at, 3));
    pixel = drawn + background * (1.0 - drawn.a);
}
