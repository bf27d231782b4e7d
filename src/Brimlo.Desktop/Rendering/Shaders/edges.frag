// The depths of the picture's samples.
uniform sampler2DMS depths;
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

// A point lies in a hollow when it is deeper than the mean of its two neighbours on a line through it. That is so at
// the foot of a step, on the lower side, and in the crease where two surfaces meet, but not on a flat or sloping
// surface, nor on the top of a rounded one. Each of the pixel's own samples is weighed, so that where an edge crosses
// the pixel the line takes the share of it that lies below: the line is as smooth as the edge.
void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    float across = neighbour(pixel + ivec2(1, 0)) + neighbour(pixel - ivec2(1, 0));
    float along = neighbour(pixel + ivec2(0, 1)) + neighbour(pixel - ivec2(0, 1));
    float line = 0.0;
    for (int each = 0; each < samples; each++)
    {
        float depth = texelFetch(depths, pixel, each).r;
        // Where the view drew nothing, the colour is its background or another view's, which get no line.
        if (depth < 1.0) line += smoothstep(hollows.x, hollows.y, depth - 0.5 * min(across, along));
    }
    // Black, in the share that dims the colour already there; the alpha is masked out.
    result = vec4(0.0, 0.0, 0.0, darkening * line / float(samples));
}
