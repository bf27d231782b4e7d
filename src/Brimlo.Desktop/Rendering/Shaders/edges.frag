// The depths of the picture's samples, and the numbers of the things that they show.
uniform sampler2DMS depths;
uniform usampler2DMS things;
uniform int samples;
// The last column and row.
uniform ivec2 last;
// How deep a hollow begins a line and how deep one gives it its full darkness, in depth.
uniform vec2 hollows;
uniform float darkening;

out vec4 result;

// A neighbour's first sample stands for it.
float neighbour(ivec2 pixel)
{
    return texelFetch(depths, clamp(pixel, ivec2(0), last), 0).r;
}

uint thingAt(ivec2 pixel)
{
    return texelFetch(things, clamp(pixel, ivec2(0), last), 0).r;
}

// A sample lies along the edge of another thing when a neighbour shows that thing, nearer. The line falls on the lower
// side only, as a step's does, so that it runs round the upper thing's outline; where the two lie at one depth, it
// falls on the side of the higher number.
bool underEdge(uint thing, float depth, vec4 near, uvec4 nearThings)
{
    bvec4 other = notEqual(nearThings, uvec4(thing));
    bvec4 over = lessThan(near, vec4(depth));
    bvec4 level = equal(near, vec4(depth));
    bvec4 before = lessThan(nearThings, uvec4(thing));
    return any(bvec4(
        other.x && (over.x || level.x && before.x), other.y && (over.y || level.y && before.y),
        other.z && (over.z || level.z && before.z), other.w && (over.w || level.w && before.w)));
}

// A point lies in a hollow when it is deeper than the mean of its two neighbours on a line through it. That is so at
// the foot of a step, on the lower side, and in the crease where two surfaces meet, but not on a flat or sloping
// surface, nor on the top of a rounded one. Each of the pixel's own samples is weighed, so that where an edge crosses
// the pixel the line takes the share of it that lies below: the line is as smooth as the edge.
void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    ivec2 right = ivec2(1, 0), up = ivec2(0, 1);
    vec4 near = vec4(neighbour(pixel + right), neighbour(pixel - right), neighbour(pixel + up), neighbour(pixel - up));
    uvec4 nearThings = uvec4(thingAt(pixel + right), thingAt(pixel - right), thingAt(pixel + up), thingAt(pixel - up));
    float across = near.x + near.y;
    float along = near.z + near.w;
    // The line where two things meet is two pixels wide: the next but one neighbours count too.
    vec4 far = vec4(
        neighbour(pixel + 2 * right), neighbour(pixel - 2 * right), neighbour(pixel + 2 * up), neighbour(pixel - 2 * up));
    uvec4 farThings = uvec4(
        thingAt(pixel + 2 * right), thingAt(pixel - 2 * right), thingAt(pixel + 2 * up), thingAt(pixel - 2 * up));
    float line = 0.0;
    for (int each = 0; each < samples; each++)
    {
        float depth = texelFetch(depths, pixel, each).r;
        // Where the view drew nothing, the colour is its background or another view's, which get no line.
        if (depth >= 1.0) continue;
        float hollow = smoothstep(hollows.x, hollows.y, depth - 0.5 * min(across, along));
        uint thing = texelFetch(things, pixel, each).r;
        bool meets = underEdge(thing, depth, near, nearThings) || underEdge(thing, depth, far, farThings);
        // Where two things meet, the line is of full darkness, however shallow the step between them.
        line += meets ? 1.0 : hollow;
    }
    // Black, in the share that dims the colour already there; the alpha is masked out.
    result = vec4(0.0, 0.0, 0.0, darkening * line / float(samples));
}
