// Every mesh pass. Defines: BONES (their count), then one of LIT, UNLIT, ADDITIVE, RIM, GREY, SHADOW and INK, and SHADOWED
// for a lit surface that receives shadows. Colours leave premultiplied.
uniform vec4 tint;

// The shadow map holds coverage in red and the caster's height, from 4 below the ground to 12 above, in green.
float packHeight(float y) { return (y + 4.0) / 16.0; }

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 hull;
layout(location = 4) in uint bone;

uniform vec4 bones[3 * BONES];
uniform mat4 viewProjection;
uniform mat4 shadowProjection;
uniform vec3 eye;
uniform vec3 sun;
uniform vec4 time;
uniform float outline;

invariant gl_Position;
out vec4 base;
flat out float light;
out vec3 shadowPoint;

void main()
{
    int row = BONES > 1 ? 3 * int(bone) : 0;
    vec4 x = bones[row], y = bones[row + 1], z = bones[row + 2];
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(x, local), dot(y, local), dot(z, local));
    base = color * tint;

#if defined(INK)
    vec3 outwards = vec3(dot(x.xyz, hull.xyz), dot(y.xyz, hull.xyz), dot(z.xyz, hull.xyz));
    // A part that shrinks away takes its outline with it.
    float width = outline * 2.0 * hull.w * min(1.0, 3.0 * length(outwards));
    world += outwards * inversesqrt(dot(outwards, outwards) + 1e-9) * width;
#elif defined(SHADOW)
    base = vec4(1.0, packHeight(world.y), 0.0, 1.0);
#elif defined(LIT) || defined(RIM) || defined(GREY)
    // The cofactors keep normals upright on squashed parts, and the determinant's sign on mirrored ones.
    vec3 yz = cross(y.xyz, z.xyz), n = normalAndGlow.xyz;
    vec3 normal = normalize(vec3(dot(yz, n), dot(cross(z.xyz, x.xyz), n), dot(cross(x.xyz, y.xyz), n)) * dot(x.xyz, yz));
    float facing = dot(normal, sun);
    float band = facing > 0.86 ? 1.1 : facing > 0.5 ? 1.0 : facing > 0.15 ? 0.62 : 0.15;
    light = mix(0.8 * band + 0.2 * clamp(facing + 0.2, 0.0, 1.0), 1.0, normalAndGlow.w);
#endif

#if defined(RIM)
    float edge = 1.0 - abs(dot(normal, normalize(eye - world)));
    base = vec4(tint.rgb, tint.a * (0.45 + 0.8 * edge) * (0.88 + 0.12 * sin(6.2832 * time.y)));
#elif defined(GREY)
    base = vec4(vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11)) * 0.6), tint.a);
#elif defined(SHADOWED)
    shadowPoint = vec3((shadowProjection * vec4(world, 1.0)).xy * 0.5 + 0.5, packHeight(world.y + 0.2));
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
}
#else
in vec4 base;
flat in float light;
in vec3 shadowPoint;
uniform sampler2D shadowMap;
out vec4 result;

const vec3 Shade = vec3(0.62, 0.56, 0.76);
const vec3 Sunlight = vec3(1.03, 1.0, 0.96);

void main()
{
#if defined(SHADOW)
    result = base;
#elif defined(INK)
    result = vec4(vec3(0.165, 0.094, 0.188) * tint.a, tint.a);
#elif defined(ADDITIVE)
    result = vec4(base.rgb * base.a, 0.0);
#elif defined(LIT) || defined(GREY)
    float reach = light;
#ifdef SHADOWED
    vec2 caster = textureLod(shadowMap, shadowPoint.xy, 0.0).rg;
    reach *= 1.0 - 0.75 * caster.r * step(shadowPoint.z * caster.r, caster.g);
#endif
    result = vec4(base.rgb * mix(Shade, Sunlight, reach) * base.a, base.a);
#else
    result = vec4(base.rgb * base.a, base.a);
#endif
}
#endif
