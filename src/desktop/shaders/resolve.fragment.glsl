// Averages the samples of what a camera drew, and lays them over the background.

uniform sampler2DMS samples;

in vec4 background;
in vec2 place;

out vec4 pixel;

void main()
{
    ivec2 at = ivec2(place);
    vec4 drawn = 0.25 * (texelFetch(samples, at, 0) + texelFetch(samples, at, 1) + texelFetch(samples, at, 2) + texelFetch(samples, at, 3));
    pixel = drawn + background * (1.0 - drawn.a);
}
