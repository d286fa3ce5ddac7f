// Copies a picture of the bound target's size onto it, pixel for pixel, as one pass that a software driver's threads share.
// BLOB lays a kept picture of the land so, darkened where the blobs of moving things fall: the shadow map is read once a pixel, where it
// was looked up when the land was drawn, instead of the land being drawn again.
#ifdef VERTEX
void main()
{
    gl_Position = vec4(position.xy * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D drawn;
#ifdef BLOB
uniform sampler2D places;
uniform sampler2D shades;
uniform sampler2D shadowMap;
#endif

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    pixel = texelFetch(drawn, at, 0);
#ifdef BLOB
    vec4 place = texelFetch(places, at, 0);
    if (place.w > 0.0)
    {
        // The land's own shading takes the darker of the two shadows; the scenery's is kept already.
        vec3 shadows = shadowsAt(shadowMap, place.xyz);
        pixel.rgb -= texelFetch(shades, at, 0).rgb * (2.0 * max(shadows.y - shadows.x, 0.0) * shadows.z);
    }
#endif
}
#endif
