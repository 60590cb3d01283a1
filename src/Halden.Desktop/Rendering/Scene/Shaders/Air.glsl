uniform vec3 uSky;
uniform vec3 uHorizon;

// The game's cameras look down, so the whole gradient has to happen in the lowest part of the sky.
vec3 skyColor(float rise)
{
    float low = 1.0 - saturate(rise * 2.6);
    return mix(uSky, uHorizon, low * low * low);
}
