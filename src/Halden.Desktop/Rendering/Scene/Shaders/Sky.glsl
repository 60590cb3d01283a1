#ifdef VERTEX
uniform vec3 uForward;
uniform vec3 uRight;  // half the view's width at a distance of 1
uniform vec3 uUp;

out vec3 vRay;

void main()
{
    vec2 corner = vec2(gl_VertexID >> 1, gl_VertexID & 1) * 4.0 - 1.0;
    vRay = uForward + uRight * corner.x + uUp * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
#include "Maths.glsl"
#include "Air.glsl"

uniform sampler2D uTexture;
uniform vec3 uClouds;
uniform float uDrift;

in vec3 vRay;
out vec4 oColor;

const float HighestCloud = 0.42;

void main()
{
    float rise = vRay.y * inversesqrt(dot(vRay, vRay));

    // Near enough to the compass bearing, in quarter turns: the band of clouds goes round four times.
    float across = vRay.x / (abs(vRay.x) + abs(vRay.z) + 1e-5);
    float bearing = across * (0.64 + 0.36 * abs(across)) * (vRay.z < 0.0 ? -1.0 : 1.0);
    vec2 cloud = textureLod(uTexture, vec2(bearing + uDrift, 1.0 - clamp(rise / HighestCloud, 0.01, 0.99)), 0.0).rg;

    vec3 lit = mix(mix(uClouds, uSky, 0.3) * 0.97, uClouds, cloud.g);
    oColor = vec4(mix(skyColor(rise), lit, cloud.r * saturate(rise * 22.0)), 1.0);
}
#endif
