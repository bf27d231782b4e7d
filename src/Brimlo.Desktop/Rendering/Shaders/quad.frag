in vec2 quadUv;
in vec4 paint;

uniform sampler2D picture;

out vec4 result;

#ifdef SHIFTED
uniform vec3 hsvShift;

vec3 shifted(vec3 colour)
{
    float value = max(colour.r, max(colour.g, colour.b));
    float chroma = value - min(colour.r, min(colour.g, colour.b));
    float sixths = chroma == 0.0 ? 0.0
        : value == colour.r ? (colour.g - colour.b) / chroma
        : value == colour.g ? (colour.b - colour.r) / chroma + 2.0
        : (colour.r - colour.g) / chroma + 4.0;
    float saturation = clamp(chroma / max(value, 0.001) + hsvShift.y, 0.0, 1.0);

    // How far each channel's own hue lies from the new one, in sixths of the circle.
    vec3 away = abs(mod(sixths + hsvShift.x * 6.0 - vec3(0.0, 2.0, 4.0) + 3.0, 6.0) - 3.0);
    return clamp(value + hsvShift.z, 0.0, 1.0) * (1.0 - saturation * clamp(away - 1.0, 0.0, 1.0));
}
#endif

void main()
{
    result = texture(picture, quadUv) * paint;
#ifdef SHIFTED
    result.rgb = shifted(result.rgb / max(result.a, 0.004)) * result.a;
#endif
}
