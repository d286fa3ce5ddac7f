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
const ivec2 TAPS[13] = ivec2[](ivec2(0, 0), ivec2(1, 0), ivec2(-1, 0), ivec2(0, 1), ivec2(0, -1), ivec2(1, 1), ivec2(-1, 1), ivec2(1, -1),
    ivec2(-1, -1), ivec2(2, 0), ivec2(-2, 0), ivec2(0, 2), ivec2(0, -2));

void main()
{
#if defined(SOFTEN)
    vec2 sum = vec2(0.0);
    for (int i = 0; i < 13; i++)
    {
        float height = 1.0 - texelFetch(depths, ivec2(gl_FragCoord.xy) + TAPS[i], 0).r;
        sum += vec2(step(0.0001, height), height) * step(height, 0.9999);
    }
    pixel = vec4(sum.x / 13.0, sum.y / max(sum.x, 1.0), 0.0, 0.0);
#elif defined(BLOB)
    pixel = vec4(0.0, 0.0, blob.a * smoothstep(1.0, 0.5, length(place)), blob.r);
#else
    pixel = vec4(0.0);
#endif
}
#endif
