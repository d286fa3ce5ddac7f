// Everything unlit: the interface, particles, sprites, ribbons, markers.
varying vec4 paint;
varying vec2 place;
#ifdef RING
varying vec2 around;
#endif

#ifdef VERTEX
uniform vec4 tiling;        // scale, offset
uniform vec4 blending;      // x: 1 when the colours are premultiplied already; y: 0 to add light, 1 to cover
uniform vec4 shade;

void main()
{
#ifdef MESH
    vec3 world = toWorld(vec4(position, 1.0));
    vec4 given = color * tint;
#else
    vec3 world = position;
    vec4 given = color * shade;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
    paint = vec4(given.rgb * max(given.a, blending.x), given.a * blending.y);
    place = uv * tiling.xy + tiling.zw;
#ifdef RING
    around = position.xz;
#endif
}
#else
uniform sampler2D picture;
uniform vec4 cutoff;        // the ring's share of a turn, or the mask's radius and number of holes
uniform vec4 holes[5];

void main()
{
#ifdef PLAIN
    pixel = paint;
#else
    // Mipmapped textures carry their own bias towards the larger copy.
    pixel = texture(picture, place) * paint;
#endif
#ifdef RING
    float turn = fract(atan(around.x, around.y) / 6.2831853);
    pixel *= saturate((cutoff.x - turn) * 200.0);
#endif
#ifdef MASK
    for (int i = 0; i < int(cutoff.y); i++)
    {
        pixel *= smoothstep(0.7, 1.0, distance(place, holes[i].xy) / cutoff.x);
    }
#endif
}
#endif
