layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;

uniform mat4 viewProjection;
uniform mat4 world;
// The inverse of world; its transpose keeps normals true under uneven scales.
uniform mat4 toMesh;
uniform mat4 toShadow;
uniform float shadowLift;
uniform float swell;

out vec4 paint;
out vec3 facing;
#ifdef SHADOWED
out vec3 shadowPoint;
#endif
#if defined(TEXTURED) || defined(GAUGE)
out vec2 meshUv;
#endif

void main()
{
    facing = normalize(normal * mat3(toMesh));
    vec3 place = (world * vec4(position, 1.0)).xyz;
#ifdef OUTLINE
    place += facing * swell;
    paint = vec4(1.0);
#else
    paint = colour;
#endif
    gl_Position = viewProjection * vec4(place, 1.0);

#ifdef SHADOWED
    // Looking the shadow up a little off the surface keeps a surface from shading itself.
    shadowPoint = (toShadow * vec4(place + facing * shadowLift, 1.0)).xyz;
#endif
#if defined(TEXTURED) || defined(GAUGE)
    meshUv = uv;
#endif
}
