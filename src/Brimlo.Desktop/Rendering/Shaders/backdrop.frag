// The middle and half the size of the game's screen, in the window's pixels.
uniform vec4 screen;

out vec4 result;

const vec3 top = vec3(0.25, 0.22, 0.50);
const vec3 bottom = vec3(0.14, 0.13, 0.33);

void main()
{
    vec2 place = (gl_FragCoord.xy - screen.xy) / screen.w;
    vec3 colour = mix(bottom, top, clamp(place.y * 0.5 + 0.5, 0.0, 1.0));

    vec2 cell = fract(vec2(place.x + place.y, place.x - place.y) * 4.0) - 0.5;
    colour += 0.022 * (1.0 - smoothstep(0.17, 0.19, length(cell)));

    float outside = length(max(abs(place) - screen.zw / screen.w, 0.0));
    result = vec4(colour * (0.7 + 0.3 * smoothstep(-0.02, 0.12, outside)), 1.0);
}
