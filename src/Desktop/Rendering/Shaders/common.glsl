// Shared by every shader. Whatever can be worked out per vertex is: the game must also run well without a graphics card.
uniform mat4 viewProjection;
uniform vec4 eye;           // xyz; w: the clock in seconds
uniform vec4 toSun;
uniform vec4 fogColor;
uniform vec4 fogRange;      // start, 1 / length
uniform vec4 shallowColor;
uniform vec4 deepColor;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// How dark the scenery's shadow and the blobs of moving things make a place on the shadow map, and how much of that shows so near the
// map's edge.
vec3 shadowsAt(sampler2D map, vec3 place)
{
    vec4 casters = textureLod(map, place.xy, 0.0);
    vec2 fromCentre = abs(place.xy - 0.5);
    return vec3(casters.r * saturate((casters.g - place.z) * 70.0 - 0.25), casters.b * saturate((casters.a - place.z) * 120.0),
        saturate((0.5 - max(fromCentre.x, fromCentre.y)) * 16.0));
}

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 normal;
layout(location = 4) in vec4 skin;      // first bone, second bone, weight of the second (0..255)
layout(location = 5) in vec4 worldX;
layout(location = 6) in vec4 worldY;
layout(location = 7) in vec4 worldZ;
layout(location = 8) in vec4 tint;
layout(location = 9) in float phase;

vec3 toWorld(vec4 local) { return vec3(dot(worldX, local), dot(worldY, local), dot(worldZ, local)); }

float fogAt(vec3 world) { return saturate((distance(world, eye.xyz) - fogRange.x) * fogRange.y); }
#else
layout(location = 0) out vec4 pixel;
#endif
