#ifdef VERTEX
#include "FullScreen.glsl"
#else
#include "Air.glsl"

uniform sampler2D uTexture;
uniform vec3 uForward;
uniform vec3 uRight;  // half the view's width at a distance of 1
uniform vec3 uUp;
uniform vec3 uClouds;
uniform vec3 uShade;
uniform float uDrift;

in vec2 vUv;
out vec4 oColor;

const float HighestCloud = 0.42;

void main()
{
    vec3 ray = normalize(uForward + uRight * (vUv.x * 2.0 - 1.0) + uUp * (vUv.y * 2.0 - 1.0));

    // Near enough to the compass bearing, in quarter turns: the band of clouds goes round four times.
    float across = ray.x / (abs(ray.x) + abs(ray.z) + 1e-5);
    float bearing = across * (0.64 + 0.36 * abs(across)) * (ray.z < 0.0 ? -1.0 : 1.0);
    vec2 cloud = textureLod(uTexture, vec2(bearing + uDrift, 1.0 - clamp(ray.y / HighestCloud, 0.01, 0.99)), 0.0).rg;

    vec3 sky = skyColor(ray.y);
    vec3 lit = uClouds * mix(mix(uShade, sky, 0.4) * 0.5 + 0.5, vec3(1.0), cloud.g);
    oColor = vec4(mix(sky, lit, cloud.r * saturate(ray.y * 22.0)), 1.0);
}
#endif
