in vec3 shaded;
#ifndef UNLIT
in vec3 sunned;
in vec2 offGlint;
#endif
#ifdef BLENDED
in float opacity;
// 1 to hide what lies behind, 0 to add to it.
uniform float covering;
#endif
#ifdef SHADOWED
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;
#endif
#if defined(TEXTURED) || defined(GAUGE)
in vec2 meshUv;
uniform sampler2D picture;
// Both hold a scale in xy and an offset in zw.
uniform vec4 tiling;
uniform vec4 region;
uniform float progress;
#endif

uniform vec3 emission;
uniform vec3 glint;
// Takes a pixel to 0..1 across the picture in xy; z is how dark the corners get.
uniform vec3 vignette;

layout(location = 0) out vec4 result;
#ifndef BLENDED
// Tells this mesh from the others, for the lines where two meet.
uniform int thing;
layout(location = 1) out uint number;
#endif

float sunlit()
{
#if !defined(SHADOWED)
    return 1.0;
#elif !defined(SOFT)
    return texture(shadowMap, shadowPoint);
#else
    // Four filtered comparisons, placed and weighted so that together they make a smooth tent of 4 x 4 texels.
    vec2 size = vec2(textureSize(shadowMap, 0));
    vec2 texel = shadowPoint.xy * size + 0.5;
    vec2 part = fract(texel);
    vec2 corner = texel - part - 0.5;
    vec2 lowWeight = 3.0 - 2.0 * part;
    vec2 highWeight = 1.0 + 2.0 * part;
    vec2 low = (corner + (2.0 - part) / lowWeight - 1.0) / size;
    vec2 high = (corner + part / highWeight + 1.0) / size;
    float depth = min(shadowPoint.z, 1.0);
    return (lowWeight.x * lowWeight.y * texture(shadowMap, vec3(low.x, low.y, depth))
        + highWeight.x * lowWeight.y * texture(shadowMap, vec3(high.x, low.y, depth))
        + lowWeight.x * highWeight.y * texture(shadowMap, vec3(low.x, high.y, depth))
        + highWeight.x * highWeight.y * texture(shadowMap, vec3(high.x, high.y, depth))) / 16.0;
#endif
}

void main()
{
#ifdef GAUGE
    if (meshUv.x >= progress) discard;
#endif
    vec4 colour = vec4(shaded, 1.0);
#ifndef UNLIT
    float open = sunlit();
    colour.rgb += sunned * open;
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, fract(meshUv * tiling.xy + tiling.zw) * region.xy + region.zw);
    colour *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifndef UNLIT
    // A broad sheen with a small bright spot in its middle.
    float off = dot(offGlint, offGlint);
    float sheen = max(1.0 - off * 16.0, 0.0);
    float spot = max(1.0 - off * 150.0, 0.0);
    colour.rgb += glint * open * (0.2 * sheen * sheen + spot * spot);
#endif
#ifdef VIGNETTE
    vec2 fromMiddle = gl_FragCoord.xy * vignette.xy * 2.0 - 1.0;
    colour.rgb *= 1.0 - vignette.z * dot(fromMiddle, fromMiddle);
#endif
#ifdef BLENDED
    result = vec4(min(colour.rgb + emission, 1.0), covering) * colour.a * opacity;
#else
    result = vec4(colour.rgb + emission, 1.0);
    number = uint(thing);
#endif
}
