// The surface only adds a veil, light ripples, glints and foam: the colour of depth is on the things below it.
varying vec4 veil;
varying vec4 ripplePlaces;
varying vec3 detail;        // depth below, strength of the ripples, the swell that runs up the shore

#ifdef VERTEX
uniform vec4 water;         // x: 1 when the mesh tells its depth

void main()
{
    vec3 world = toWorld(vec4(position, 1.0));
    gl_Position = viewProjection * vec4(world, 1.0);
    float depth = mix(50.0, uv.x, water.x);
    vec3 toEye = eye.xyz - world;
    float grazing = 1.0 - abs(normalize(toEye).y);
    grazing *= grazing;

    vec4 given = color * tint;
    vec4 own = vec4(mix(shallowColor.rgb, deepColor.rgb, saturate(depth / 9.0) * water.x) * given.rgb, mix(0.4, 0.07, water.x));
    vec4 body = given.a < 0.99 ? given : own;
    vec4 surface = vec4(body.rgb, 1.0) * body.a;
    surface = mix(surface, vec4(fogColor.rgb, 1.0), max(grazing * grazing * 0.4 * water.x, fogAt(world)));
    veil = surface;

    float scale = mix(1.7, 1.0, water.x);
    ripplePlaces = world.xzxz * vec4(0.021, 0.027, 0.052, 0.06) * scale + eye.w * vec4(0.011, 0.007, -0.014, 0.009);
    detail = vec3(depth, saturate(1.45 - length(toEye) / 110.0), eye.w * 0.22);
}
#else
uniform sampler2D ripples;  // r: a net of light lines; g, b: smooth noise

void main()
{
    vec3 broad = texture(ripples, ripplePlaces.xy).rgb;
    vec3 fine = texture(ripples, ripplePlaces.zw + broad.gb * 0.11).rgb;
    float net = fine.r * (0.02 + 0.5 * broad.g * broad.g * broad.g) + (broad.b - 0.5) * 0.07;
    float glint = saturate((fine.b * broad.b - 0.56) * 30.0) * fine.r;

    float shore = detail.x + (fine.g - 0.5) * 0.22;
    float swell = fract(shore * 0.9 + detail.z + broad.g * 0.5);
    float lap = abs(fract(detail.z + broad.g * 0.5) - 0.5);
    float edge = saturate((0.14 + lap * 0.3 - shore) * 16.0);
    float line = saturate((0.1 - abs(swell - 0.5)) * 22.0) * saturate(1.15 - shore);
    float white = saturate(max(edge * 0.9, line * 0.8) + (max(net, 0.0) + glint * 0.8) * detail.y);
    pixel = mix(veil, vec4(0.96, 1.0, 1.0, 1.0), white);
}
#endif
