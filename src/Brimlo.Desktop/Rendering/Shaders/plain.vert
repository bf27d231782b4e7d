layout(location = 0) in vec3 position;
layout(location = 2) in vec4 colour;

uniform mat4 transform;

out vec4 paint;

void main()
{
    gl_Position = transform * vec4(position, 1.0);
    paint = colour;
}
