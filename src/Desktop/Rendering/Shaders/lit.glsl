// Solid and glass surfaces: sky fill, sun, soft shadow, and the sea's tint below its level.
// SMALL is for meshes whose triangles are only a few pixels large, where finishing the light per vertex looks the same.
// WORLD is for unmoving scenery copied into world space untinted, which needs no placing.
// REDRAWN draws what is kept with the land again over a kept picture of it, only where something in the shadow map has changed since.
// KEPT draws into a kept picture of the land, and beside each pixel where it looks its shadow up and what a full shadow takes from it.
uniform vec4 clarity;           // x: 1 for glass; y: how much of the sea's murk applies; z: 1 to leave out what moving things cast;
                                // w: 1 where only the blobs have changed
uniform sampler2D shadowMap;    // scenery: cover and height; moving things: cover and height
#ifdef REDRAWN
uniform vec4 redrawn;           // the part of the map that changed: min x, y, max x, y
#endif

#ifdef SMALL
varying vec4 paint;
#define passed
#else
#define passed varying
#endif
// Packed four to a slot: a software rasteriser works out every slot of every triangle it sets up.
passed vec4 shadedAndDepth;     // the light that no shadow takes away; w: depth below the sea as a share of the deep water's depth
passed vec4 sunlitAndOpacity;   // the sun's share; w: how much of the surface shows, for blended looks
passed vec3 shadowPlace;        // place on the shadow map, height in the map's scale
#define shaded shadedAndDepth.rgb
#define seaDepth shadedAndDepth.w
#define sunlit sunlitAndOpacity.rgb
#define opacity sunlitAndOpacity.w
// The same for every vertex of a call.
#define murkShare clarity.y

#if defined(KEPT) && defined(FRAGMENT)
// Laid over the kept picture, the blobs of moving things darken each pixel by these alone. Lit per vertex, a pixel shows none of it:
// its shadow is not looked up per pixel, so those triangles are drawn again instead.
layout(location = 1) out vec4 keptPlace;    // xyz: place on the shadow map; w: 1 where the blobs are laid over
layout(location = 2) out vec4 keptShade;    // rgb: half of what a full shadow takes from the pixel
#endif

#if defined(REDRAWN) && defined(SMALL)
// Lit per vertex, a pixel comes out as it was kept unless a corner of its triangle does not: those triangles are drawn again.
float changedCorner;
#endif

vec3 finishedLight()
{
    vec3 shadows = shadowsAt(shadowMap, shadowPlace);
    float scenery = shadows.x;
    float movers = shadows.y * (1.0 - clarity.z);
    float shadow = max(scenery, movers) * shadows.z;
#ifdef REDRAWN
    // Every triangle that covers a pixel drawn again is drawn again, in the same order, so that even ties come out as before.
    bool isOutside = any(lessThan(shadowPlace.xy, redrawn.xy)) || any(greaterThan(shadowPlace.xy, redrawn.zw));
    bool isAsKept = isOutside || (clarity.w > 0.5 && movers <= scenery);
#if defined(FRAGMENT)
    if (isAsKept) discard;
#elif defined(SMALL)
    changedCorner = isAsKept ? 0.0 : 1.0;
#endif
#endif

    float depth = saturate(seaDepth);
    vec3 clearWater = mix(shallowColor.rgb, deepColor.rgb, depth);
    vec3 water = clearWater * (1.0 - 0.16 * shadow);
    float wet = saturate(seaDepth * 16.0) * murkShare;
    // Water first takes the red out of a colour, and only with depth puts its own in its place.
    vec3 murk = 1.0 + wet * murkShare * vec3(-0.42, 0.0, 0.16);
    vec3 light = (shaded + sunlit * (1.0 - shadow)) * murk;
    float waterShare = wet * mix(shallowColor.a, deepColor.a, depth * (2.0 - depth));
#if defined(KEPT) && defined(FRAGMENT)
    // The colour falls in a straight line as the shadow deepens.
    keptPlace = vec4(shadowPlace, 1.0);
    keptShade = vec4(mix(sunlit * murk, clearWater * 0.16, waterShare) * 0.5, 1.0);
#endif
    return mix(light, water, waterShare);
}

#ifdef VERTEX
uniform vec4 sunColor;
uniform vec4 skyLight;
uniform vec4 groundLight;
uniform vec4 sea;           // level, 1 / deep depth
uniform vec4 surface;       // emission, gloss
uniform mat4 toShadowMap;

#ifdef SKINNED
uniform vec4 bones[96];
#endif

#ifdef MOVING
uniform vec4 motion;        // kind, amount, radians a second, 1 when the mesh has sway weights
uniform vec4 boundsMin;
uniform vec4 boundsSize;

vec3 motionOf(vec3 local)
{
    vec3 place = (local - boundsMin.xyz) / max(boundsSize.xyz, 0.001);
    float beat = eye.w * motion.z + phase;
    int kind = int(motion.x);
    float tail = 1.0 - place.z;
    float side = abs(place.x * 2.0 - 1.0);
    float lag = kind == 1 ? dot(local.xz, vec2(0.21, 0.13)) : kind == 4 ? side * 1.4 + tail : kind == 5 ? place.y * -4.0 : tail * 4.2;
    float wave = sin(beat - lag) * motion.y;
    float swing = wave * (0.12 + 0.88 * tail * tail);
    if (kind == 1) return vec3(1.0, 0.15, 0.45) * wave * mix(place.y * place.y, uv.x, motion.w);
    if (kind == 2) return vec3(swing, 0.0, 0.0);
    if (kind == 3) return vec3(0.0, swing, 0.0);
    if (kind == 4) return vec3(0.0, wave * side * side, 0.0);
    return vec3(place.x * 2.0 - 1.0, 0.4, place.z * 2.0 - 1.0) * wave;
}
#endif

void main()
{
    vec4 local = vec4(position, 1.0);
    vec4 facing = vec4(normal.xyz, 0.0);
#ifdef MOVING
    local.xyz += motionOf(position);
#endif
#ifdef SKINNED
    int first = int(skin.x) * 3;
    int second = int(skin.y) * 3;
    float share = skin.z / 255.0;
    vec4 x = mix(bones[first], bones[second], share);
    vec4 y = mix(bones[first + 1], bones[second + 1], share);
    vec4 z = mix(bones[first + 2], bones[second + 2], share);
    vec3 world = vec3(dot(x, local), dot(y, local), dot(z, local));
    vec3 n = normalize(vec3(dot(x, facing), dot(y, facing), dot(z, facing)));
#elif defined(WORLD)
    vec3 world = position;
    vec3 n = normalize(facing.xyz);
#else
    vec3 world = toWorld(local);
    vec3 n = normalize(toWorld(facing));
#endif
    gl_Position = viewProjection * vec4(world, 1.0);

#ifdef WORLD
    vec4 albedo = color;
#else
    vec4 albedo = color * tint;
#endif
    vec3 toEye = normalize(eye.xyz - world);
    float edge = 1.0 - abs(dot(n, toEye));
    float sun = saturate((dot(n, toSun.xyz) + 0.12) / 0.92);
    float highlight = saturate(dot(n, normalize(toSun.xyz + toEye)));
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    vec3 fill = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5);
    // A little light from the viewer keeps faces turned from the sun round instead of flat.
    fill *= 1.0 + (0.08 - 0.22 * edge) * (1.0 - saturate(n.y));
    float fog = fogAt(world);
    shaded = mix(albedo.rgb * (fill + surface.rgb), fogColor.rgb, fog);
    sunlit = (albedo.rgb * sun + highlight * highlight * surface.a) * sunColor.rgb * (1.0 - fog);
    shadowPlace = (toShadowMap * vec4(world + n * 0.12, 1.0)).xyz;
    seaDepth = (sea.x - world.y) * sea.y;
#ifdef BLENDED
    opacity = saturate(albedo.a * (1.0 + clarity.x * edge * edge * 1.6));
#else
    opacity = 1.0;
#endif
#ifdef SMALL
    paint = vec4(finishedLight(), 1.0) * opacity;
#ifdef REDRAWN
    paint.a = changedCorner;
#endif
#endif
}
#else
void main()
{
#if defined(SMALL) && defined(BLENDED)
    pixel = paint;
#elif defined(SMALL)
#ifdef REDRAWN
    if (paint.a <= 0.0) discard;
#endif
    pixel = vec4(paint.rgb, 1.0);
#elif defined(BLENDED)
    pixel = vec4(finishedLight(), 1.0) * opacity;
#else
    pixel = vec4(finishedLight(), 1.0);
#endif
#if defined(KEPT) && defined(SMALL)
    keptPlace = vec4(0.0);
    keptShade = vec4(0.0);
#endif
}
#endif
