// Copies a picture over the viewport. With SMOOTH it blurs along the edges it finds, which stands in for multisampling.
// Texels are fetched by their numbers, which costs a processor that draws less than sampling them.
#ifdef VERTEX
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
// xy: the viewport's corner in the framebuffer; zw: the picture's texels to a pixel of the viewport.
uniform vec4 placement;
out vec4 result;

ivec2 texel;

vec4 at(ivec2 offset) { return texelFetch(picture, clamp(texel + offset, ivec2(0), textureSize(picture, 0) - 1), 0); }

void main()
{
    texel = ivec2((gl_FragCoord.xy - placement.xy) * placement.zw);
#ifdef SMOOTH
    vec4 centre = at(ivec2(0));
    vec4 left = at(ivec2(-1, 0)), right = at(ivec2(1, 0)), down = at(ivec2(0, -1)), up = at(ivec2(0, 1));
    float acrossX = abs(left.g + right.g - 2.0 * centre.g), acrossY = abs(down.g + up.g - 2.0 * centre.g);
    // A stair step differs from its neighbours along both axes; a straight edge only along one, and stays sharp.
    float stair = min(acrossX, acrossY) / (max(acrossX, acrossY) + 0.04);
    result = mix(centre, (left + right + down + up) * 0.25, 0.15 + 0.6 * stair);
#else
    result = at(ivec2(0));
#endif
}
#endif
