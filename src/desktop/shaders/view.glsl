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
    vec4 skyBottom;
    vec4 skyScale;      // how far a pixel row is through each of four bands: row * scale + offset
    vec4 skyOffset;
    mat4 skyBands;      // the change of colour across each band
};

vec3 skyAt(float row)
{
    return (skyBottom + skyBands * clamp(row * skyScale + skyOffset, 0.0, 1.0)).rgb;
}
