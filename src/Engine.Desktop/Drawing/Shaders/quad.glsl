// Particles and 3D texts. Texture and colour are premultiplied, so a colour without alpha adds light.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 color;
uniform mat4 viewProjection;
out vec2 uv;
flat out vec4 tint;

void main()
{
    uv = texturePoint;
    tint = color;
    gl_Position = viewProjection * vec4(position, 1.0);
}
#else
in vec2 uv;
flat in vec4 tint;
uniform sampler2D picture;
out vec4 result;

void main() { result = texture(picture, uv) * tint; }
#endif
