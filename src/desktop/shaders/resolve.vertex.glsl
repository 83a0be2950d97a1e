// One band of the background, right across the view.

uniform vec4 band;          // xy: its bottom and top, from 0 to 1; zw: the size of the view in pixels
uniform vec4 bottomColor;
uniform vec4 topColor;

out vec4 background;
out vec2 place;

void main()
{
    bool isTop = gl_VertexID % 2 == 1;
    vec2 corner = vec2(gl_VertexID / 2, isTop ? band.y : band.x);
    background = isTop ? topColor : bottomColor;
    place = corner * band.zw;
    gl_Position = vec4(2.0 * corner - 1.0, 0.0, 1.0);
}
