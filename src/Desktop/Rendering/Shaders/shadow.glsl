// The three steps that fill the shadow map: CASTER draws scenery heights, SOFTEN blurs them, BLOB adds what moves.
varying vec2 place;
varying vec4 blob;

#ifdef VERTEX
uniform mat4 toShadowMap;

void main()
{
#ifdef CASTER
    vec3 mapped = (toShadowMap * vec4(toWorld(vec4(position, 1.0)), 1.0)).xyz;
    gl_Position = vec4(mapped.xy * 2.0 - 1.0, 1.0 - 2.0 * min(mapped.z, 0.999), 1.0);
#else
    gl_Position = vec4(position.xy * 2.0 - 1.0, 0.0, 1.0);
    place = uv;
    blob = color;
#endif
}
#else
uniform sampler2D depths;

void main()
{
#if defined(SOFTEN)
    vec2 sum = vec2(0.0);
    for (int y = -1; y <= 1; y++)
    {
        for (int x = -1; x <= 1; x++)
        {
            float height = 1.0 - texture(depths, (gl_FragCoord.xy + vec2(x, y)) / vec2(textureSize(depths, 0))).r;
            sum += vec2(step(0.0001, height), height);
        }
    }
    pixel = vec4(sum.x / 9.0, sum.y / max(sum.x, 1.0), 0.0, 0.0);
#elif defined(BLOB)
    pixel = vec4(0.0, 0.0, blob.a * smoothstep(1.0, 0.5, length(place)), blob.r);
#else
    pixel = vec4(0.0);
#endif
}
#endif
