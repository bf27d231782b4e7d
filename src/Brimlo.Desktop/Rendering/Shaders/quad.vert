layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;

uniform mat4 transform;

out vec2 quadUv;
out vec4 paint;

void main()
{
    gl_Position = transform * vec4(position, 1.0);
    quadUv = uv;
#ifdef STRAIGHT_ALPHA
    paint = vec4(colour.rgb * colour.a, colour.a);
#else
    paint = colour;
#endif
}
