// The sky's gradient, and the fog that melts things into it.
uniform vec4 uEye;  // a position with w = 1, or for an orthographic camera the direction towards it with w = 0
uniform vec3 uSky;
uniform vec3 uHorizon;
uniform vec2 uFog;  // the distance where it starts, and 1 / its depth

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// The game's cameras look down, so the whole gradient has to happen in the lowest part of the sky.
vec3 skyColor(float rise)
{
    float low = 1.0 - saturate(rise * 2.6);
    return mix(uSky, uHorizon, low * low * low);
}

// The direction to the eye, and in w the share of the colour that the fog leaves.
vec4 sightOf(vec3 position)
{
    vec3 toEye = uEye.xyz - position * uEye.w;
    float squared = dot(toEye, toEye);
    float nearness = inversesqrt(squared);
    float fog = saturate((squared * nearness - uFog.x) * uFog.y);
    return vec4(toEye * nearness, 1.0 - fog * fog * (3.0 - 2.0 * fog));
}

vec3 fogged(vec3 color, vec4 sight)
{
    return mix(skyColor(-sight.y), color, sight.w);
}
