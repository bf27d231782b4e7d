in vec4 paint;
in vec3 facing;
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

uniform vec4 tint;
uniform vec3 emission;
uniform float gloss;
// 1 to hide what lies behind, 0 to add to it.
uniform float covering;

uniform vec3 toSun;
uniform vec3 toEye;
uniform vec3 halfway;
uniform vec3 sun;
uniform vec3 sky;
uniform vec3 ground;
// Takes a pixel to 0..1 across the picture in xy; z is how dark the corners get.
uniform vec3 vignette;

out vec4 result;

#ifdef SHADOWED
// Four filtered comparisons, placed and weighted so that together they make a smooth tent of 4 x 4 texels.
float sunlit()
{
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
}
#else
float sunlit()
{
    return 1.0;
}
#endif

// Squares stand in for linear light: near enough to sRGB, and far cheaper than a power.
vec3 lit(vec3 colour)
{
    vec3 normal = normalize(facing);
#ifdef DOUBLE_SIDED
    if (!gl_FrontFacing) normal = -normal;
#endif
    float open = sunlit();
    float wrapped = clamp(dot(normal, toSun) * 0.85 + 0.15, 0.0, 1.0);
    vec3 ambient = mix(ground, sky, normal.y * 0.5 + 0.5) * (0.8 + 0.2 * open);
    vec3 light = ambient + sun * wrapped * open;

    float turned = 1.0 - abs(dot(normal, toEye));
    float rim = turned * turned * turned;
    float aimed = max(dot(normal, halfway), 0.0);
    aimed *= aimed; aimed *= aimed; aimed *= aimed; aimed *= aimed;
    float sheen = aimed;
    aimed *= aimed; aimed *= aimed;
    vec3 shine = gloss * (sun * open * (0.08 * sheen + 0.75 * aimed * aimed) + ambient * rim * 0.2);

    vec2 fromMiddle = gl_FragCoord.xy * vignette.xy * 2.0 - 1.0;
    return sqrt((colour * colour * light + shine) * (1.0 - vignette.z * dot(fromMiddle, fromMiddle)));
}

void main()
{
#ifdef GAUGE
    if (meshUv.x >= progress) discard;
#endif
    vec4 colour = paint * tint;
#ifdef TEXTURED
    vec4 texel = texture(picture, fract(meshUv * tiling.xy + tiling.zw) * region.xy + region.zw);
    colour *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifndef UNLIT
    colour.rgb = lit(colour.rgb);
#endif
#ifdef BLENDED
    result = vec4(min(colour.rgb + emission, 1.0), covering) * colour.a;
#else
    result = vec4(colour.rgb + emission, 1.0);
#endif
}
