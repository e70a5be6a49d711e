// Copies a picture over the viewport. With SMOOTH it blurs along the edges it finds, which stands in for multisampling.
#ifdef VERTEX
out vec2 uv;

void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
in vec2 uv;
uniform sampler2D picture;
uniform vec4 pixel;
out vec4 result;

vec4 at(vec2 offset) { return textureLod(picture, uv + offset * pixel.xy, 0.0); }

void main()
{
#ifdef SMOOTH
    vec4 centre = at(vec2(0.0));
    vec4 left = at(vec2(-1.0, 0.0)), right = at(vec2(1.0, 0.0)), down = at(vec2(0.0, -1.0)), up = at(vec2(0.0, 1.0));
    float acrossX = abs(left.g + right.g - 2.0 * centre.g), acrossY = abs(down.g + up.g - 2.0 * centre.g);
    // A stair step differs from its neighbours along both axes; a straight edge only along one, and stays sharp.
    float stair = min(acrossX, acrossY) / (max(acrossX, acrossY) + 0.04);
    result = mix(centre, (left + right + down + up) * 0.25, 0.15 + 0.6 * stair);
#else
    result = at(vec2(0.0));
#endif
}
#endif
