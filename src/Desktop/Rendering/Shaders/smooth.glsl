// Softens the stairs along edges in a picture drawn with one sample a pixel: each pixel is blended along the edge it lies on,
// found from the brightness of its corners. Flat areas keep their colour.
#ifdef VERTEX
void main()
{
    gl_Position = vec4(position.xy * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D drawn;
uniform vec4 texel;         // the size of one pixel in texture coordinates; the last pixel's place

float brightness(vec3 colour) { return dot(colour, vec3(0.299, 0.587, 0.114)); }

float brightness(ivec2 at) { return brightness(texelFetch(drawn, clamp(at, ivec2(0), ivec2(texel.zw)), 0).rgb); }

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec3 own = texelFetch(drawn, at, 0).rgb;
    float middle = brightness(own);
    float upLeft = brightness(at + ivec2(-1, 1));
    float upRight = brightness(at + ivec2(1, 1));
    float downLeft = brightness(at + ivec2(-1, -1));
    float downRight = brightness(at + ivec2(1, -1));
    float least = min(middle, min(min(upLeft, upRight), min(downLeft, downRight)));
    float most = max(middle, max(max(upLeft, upRight), max(downLeft, downRight)));
    // Where nothing stands out there is no edge to soften, and most of a picture is like that.
    bool isFlat = most - least < max(1.0 / 32.0, most * 0.125);
#ifdef MARK
    // Copies and marks the flat pixels only: a software driver works through every branch of a shader, but skips a block of
    // pixels that all fail the stencil test, as the pass that softens the others does for these.
    if (!isFlat)
    {
        discard;
    }
    pixel = vec4(own, 1.0);
    return;
#endif
    if (isFlat)
    {
        pixel = vec4(own, 1.0);
        return;
    }

    // Across the gradient, which is along the edge.
    vec2 along = vec2((downLeft + downRight) - (upLeft + upRight), (upRight + downRight) - (upLeft + downLeft));
    float damping = max((upLeft + upRight + downLeft + downRight) * 0.03125, 1.0 / 128.0);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -8.0, 8.0) * texel.xy;

    vec2 place = gl_FragCoord.xy * texel.xy;
    vec3 near = 0.5 * (texture(drawn, place - along / 6.0).rgb + texture(drawn, place + along / 6.0).rgb);
    vec3 wide = near * 0.5 + 0.25 * (texture(drawn, place - along * 0.5).rgb + texture(drawn, place + along * 0.5).rgb);
    float wideBrightness = dot(wide, vec3(0.299, 0.587, 0.114));
    pixel = vec4(wideBrightness < least || wideBrightness > most ? near : wide, 1.0);
}
#endif
