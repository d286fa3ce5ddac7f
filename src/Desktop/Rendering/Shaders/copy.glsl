// Copies a picture of the bound target's size onto it, pixel for pixel, as one pass that a software driver's threads share.
#ifdef VERTEX
void main()
{
    gl_Position = vec4(position.xy * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D drawn;

void main()
{
    pixel = texelFetch(drawn, ivec2(gl_FragCoord.xy), 0);
}
#endif
