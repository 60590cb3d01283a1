// Reads the shadows. ShadowMap explains the map.
#ifdef VERTEX
uniform mat4 uWorldToShadow;
uniform float uShadowLift;  // raises a surface that receives no shadows above all casters

vec3 shadowPlace(vec3 position)
{
    return (uWorldToShadow * vec4(position, 1.0)).xyz + vec3(0.0, 0.0, uShadowLift);
}
#else
uniform sampler2D uShadowMap;

// From 0 in a shadow to 1 in the open.
float sunlightAt(vec3 place)
{
    vec3 stored = texture(uShadowMap, place.xy * 0.5 + 0.5).rgb;
    float cover = stored.z;
    float below = max(stored.x - cover * max(place.z, 0.0), 0.0);
    float variance = max(stored.y * cover - stored.x * stored.x, 0.0) + 1.5e-5 * cover + 1e-7;
    float blocked = cover * below * below / (variance + below * below);
    float inRange = saturate(min((1.0 - abs(place.x)) * 4.0, (1.0 - abs(place.y)) * 12.0));
    return 1.0 - saturate(blocked * 1.12 - 0.04) * inRange * 0.85;
}
#endif
