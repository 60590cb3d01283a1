// The key light and its shadows. ShadowMap explains the map.
uniform vec3 uSunDirection;
uniform vec3 uSun;
uniform vec3 uShade;
uniform sampler2D uShadowMap;
uniform mat4 uWorldToShadow;
uniform float uShadowStrength;

// From 0 in a shadow to 1 in the open.
float sunlightAt(vec3 position)
{
    vec3 place = (uWorldToShadow * vec4(position, 1.0)).xyz;
    vec3 texel = texture(uShadowMap, place.xy * 0.5 + 0.5).rgb;
    vec2 moments = texel.xy * (1.0 / max(texel.z, 0.01));
    float variance = max(moments.y - moments.x * moments.x, 4e-5);
    float below = max(moments.x - max(place.z, 0.0), 0.0);
    float covered = texel.z * below * below / (variance + below * below);
    float inRange = saturate((1.0 - max(abs(place.x), abs(place.y))) * 7.0);
    return 1.0 - covered * covered * (3.0 - 2.0 * covered) * inRange * uShadowStrength;
}
