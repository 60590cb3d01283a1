#include "Surface.glsl"

#ifdef FRAGMENT
#include "Sunlight.glsl"

uniform vec3 uBounce;
uniform float uGloss;
uniform float uRim;

// A blue shade would turn yellow to olive, so the stronger a colour is, the more it deepens in its own hue instead.
vec3 shadeOf(vec3 albedo, vec3 normal)
{
    vec3 fill = mix(uBounce, uShade, normal.y * 0.5 + 0.5);
    vec3 hue = albedo * (1.0 / max(max(albedo.r, albedo.g), max(albedo.b, 0.01)));
    float strength = 1.0 - min(hue.r, min(hue.g, hue.b));
    return mix(fill, dot(fill, vec3(0.36)) * (0.35 + 0.65 * hue), strength * 0.85);
}

void main()
{
    vec4 sight = sightOf(vPosition);
    vec3 normal = vNormal * ((gl_FrontFacing ? 1.0 : -1.0) * inversesqrt(dot(vNormal, vNormal) + 1e-20));
    vec4 albedo = surfaceColor();

    float sunlight = sunlightAt(vPosition + normal * 0.04);
    float towardsSun = dot(normal, uSunDirection);
    float key = saturate(towardsSun * 0.85 + 0.25);
    key *= key * (3.0 - 2.0 * key) * sunlight;
    vec3 color = albedo.rgb * mix(shadeOf(albedo.rgb, normal), uSun, key) + uEmission;

    // Level ground is always seen at a slant, and must not light up for it.
    float edge = 1.0 - saturate(dot(normal, sight.xyz));
    float level = saturate(normal.y * 8.0 - 7.0);
    float rim = edge * edge * edge * uRim * (1.0 - level) * (0.75 + 0.35 * normal.y);
    color = mix(color, mix(uHorizon, albedo.rgb, 0.25) + 0.12, rim);

    // A bright spot inside a wide sheen, both smaller and stronger the glossier the surface is.
    float offCentre = 1.0 - dot(normal, normalize(uSunDirection + sight.xyz));
    float spot = saturate(1.25 - offCentre * mix(10.0, 42.0, uGloss));
    float sheen = saturate(1.0 - offCentre * 3.5);
    float shine = (spot * spot * uGloss * 0.85 + sheen * sheen * 0.16) * uGloss * sunlight;
    color = mix(color, uSun, shine);

    finish(color, albedo.a * (1.0 + shine + rim), sight);
}
#endif
