layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;

uniform mat4 viewProjection;
uniform mat4 world;
// The inverse of world; its transpose keeps normals true under uneven scales.
uniform mat4 toMesh;
uniform vec4 tint;
uniform mat4 toShadow;
uniform float shadowLift;
uniform float swell;
// Takes a direction to a frame whose z points where a surface must face to glint.
uniform mat4 toGlint;

uniform vec3 toSun;
uniform vec3 toEye;
uniform vec3 sun;
uniform vec3 sky;
uniform vec3 ground;
uniform float gloss;
#ifdef CONTACT
uniform sampler2DShadow shadowMap;
// Turns a direction so that z points the way the sun shines and xy lie across the shadow map.
uniform mat4 toSunView;
// Two rings of neighbours in the shadow map: xy is how far each reaches across the map, zw the same distances along
// the sun, in depth.
uniform vec4 contactRings;
// A neighbour hides the sky when it stands above the surface's plane by more than this share of its distance.
uniform float contactSlope;
// How much darker a point is whose neighbours all stand above it.
uniform float contactDarkening;
// How much darker the outline is, where a surface turns side-on to the eye.
uniform float edgeDarkening;
#endif

// The colour in the shade, and what the sun adds to it. All that changes slowly across a surface is worked out here,
// because a deep pile covers each pixel many times over.
out vec3 shaded;
#ifndef UNLIT
out vec3 sunned;
out vec2 offGlint;
#endif
#ifdef BLENDED
out float opacity;
#endif
#ifdef SHADOWED
out vec3 shadowPoint;
#endif
#if defined(TEXTURED) || defined(GAUGE)
out vec2 meshUv;
#endif

#ifdef CONTACT
const vec2 across[4] = vec2[](vec2(1.0, 0.0), vec2(0.0, 1.0), vec2(-1.0, 0.0), vec2(0.0, -1.0));
const vec2 aslant[4] =
    vec2[](vec2(0.7071, 0.7071), vec2(-0.7071, 0.7071), vec2(-0.7071, -0.7071), vec2(0.7071, -0.7071));

// The share of the sky round a point that its neighbours hide. The shadow map holds the height of the heap as the sun
// sees it, so a point in a hollow, or low against another thing's side, finds the map higher than itself round about.
// Only what stands above the surface's own slope counts, so that the sides of a ball are not darkened by its top.
float hidden(vec3 point, vec3 normal)
{
    // How much the surface climbs toward the sun for each step across, in each direction; upright and overhanging
    // surfaces climb steeply on their inner side.
    vec2 climb = normal.xy / max(-normal.z, 0.1);
    float open = 0.0;
    for (int i = 0; i < 4; i++)
    {
        float nearRise = (max(-dot(climb, across[i]), 0.0) + contactSlope) * contactRings.z;
        float farRise = (max(-dot(climb, aslant[i]), 0.0) + contactSlope) * contactRings.w;
        open += texture(shadowMap, vec3(point.xy + across[i] * contactRings.x, point.z - nearRise));
        open += texture(shadowMap, vec3(point.xy + aslant[i] * contactRings.y, point.z - farRise));
    }
    return 1.0 - open / 8.0;
}
#endif

// Light that reaches a little past the edge of the lit side looks soft.
const float wrap = 0.15;
// In the sun's shadow, something hides part of the sky as well.
const float skyInShadow = 0.7;

void main()
{
    vec3 facing = normalize(normal * mat3(toMesh));
    vec3 place = (world * vec4(position, 1.0)).xyz;
#ifdef OUTLINE
    place += facing * swell;
    vec4 paint = tint;
#else
    vec4 paint = colour * tint;
#endif
    gl_Position = viewProjection * vec4(place, 1.0);

#ifdef UNLIT
    shaded = paint.rgb;
#else
#ifdef DOUBLE_SIDED
    facing = faceforward(facing, -toEye, facing);
#endif
    // Squares stand in for linear light: near enough to sRGB, and far cheaper than a power.
    vec3 albedo = paint.rgb * paint.rgb;
    float turned = 1.0 - abs(dot(facing, toEye));
    vec3 ambient = mix(ground, sky, facing.y * 0.5 + 0.5) * (albedo + gloss * 0.15 * turned * turned * turned);
    vec3 direct = sun * albedo * clamp(mix(dot(facing, toSun), 1.0, wrap), 0.0, 1.0);
    shaded = sqrt(ambient * skyInShadow);
    sunned = sqrt(ambient + direct) - shaded;
    vec3 aim = mat3(toGlint) * facing;
    offGlint = aim.xy / max(1.0 + aim.z, 0.5);
#endif

#ifdef BLENDED
    opacity = paint.a;
#endif
#ifdef SHADOWED
    // Looking the shadow up a little off the surface keeps a surface from shading itself.
    shadowPoint = (toShadow * vec4(place + facing * shadowLift, 1.0)).xyz;
#endif
#ifdef CONTACT
    float nestled = (1.0 - contactDarkening * hidden(shadowPoint, mat3(toSunView) * facing))
        * (1.0 - edgeDarkening * turned * turned * turned);
    shaded *= nestled;
    sunned *= nestled;
#endif
#if defined(TEXTURED) || defined(GAUGE)
    meshUv = uv;
#endif
}
