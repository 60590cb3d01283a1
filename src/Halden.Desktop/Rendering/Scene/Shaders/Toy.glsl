#include "Surface.glsl"
#include "Shadow.glsl"

VARYING vec4 vShade;   // the colour out of the sun, and the strength of the rim
VARYING vec4 vNormal;  // with z towards the sun, and its share towards the eye
VARYING vec4 vShadow;  // the place in the map, and the normal's share towards the highlight

#ifdef VERTEX
uniform vec3 uSunDirection;
uniform vec3 uSun;
uniform vec3 uShade;
uniform vec3 uBounce;
uniform float uRim;

// A blue shade would turn yellow to olive, so the stronger a colour is, the more it deepens in its own hue instead.
vec3 shadeOf(vec3 albedo, vec3 normal)
{
    vec3 fill = mix(uBounce, uShade, normal.y * 0.5 + 0.5);
    vec3 hue = albedo * (1.0 / max(max(albedo.r, albedo.g), max(albedo.b, 0.01)));
    float strength = 1.0 - min(hue.r, min(hue.g, hue.b));
    return albedo * mix(fill, dot(fill, vec3(0.38)) * (0.3 + 0.7 * hue), saturate(strength * 1.1));
}

// A toy always catches the light: the highlight sits on the sun's side, but as far off the middle from wherever it is seen.
vec3 highlightNormal(vec3 toEye)
{
    vec3 aside = uSunDirection - toEye * dot(uSunDirection, toEye);
    return toEye * 0.83 + aside * (0.557 * inversesqrt(dot(aside, aside) + 1e-6));
}

void main()
{
    vec3 position = worldPosition();
    vec3 normal = worldNormal();
    vec3 toEye = place(position);
    float facing = dot(normal, toEye);
    float glint = dot(normal, highlightNormal(toEye));

    // What makes a thing look round must leave level ground alone, which is always seen at a slant.
    float roundness = 1.0 - saturate(normal.y * 16.0 - 15.0);
    vec3 shade = shadeOf(vColor.rgb, normal);
    vec3 lit = mix(vColor.rgb * uSun, shade, (1.0 - abs(facing)) * 0.42 * roundness);
    shade = mix(shade * (1.0 - 0.07 * roundness), lit, saturate(glint) * saturate(glint) * 0.5 * roundness);
    vColor.rgb = lit + uEmission;
    vShade = vec4(shade + uEmission, uRim * roundness * (0.65 + 0.55 * normal.y));

    vec3 across = normalize(vec3(uSunDirection.y, -uSunDirection.x, 0.0));
    vNormal = vec4(normal * mat3(across, cross(uSunDirection, across), uSunDirection), facing);

    // The map is too coarse for a figure to shade itself, so only what is well above a surface counts.
    vShadow = vec4(shadowPlace(position + uSunDirection * (0.02 + 0.3 * roundness)), glint - saturate(normal.y * 500.0 - 499.0));
}
#else
uniform float uGloss;

void main()
{
    float toUnit = (gl_FrontFacing ? 1.0 : -1.0) * inversesqrt(dot(vNormal.xyz, vNormal.xyz) + 1e-12);
    float sunlight = sunlightAt(vShadow.xyz);
    vec4 paint = texel();
    vec3 color = mix(vShade.rgb, vColor.rgb, ease(vNormal.z * toUnit * 0.88 + 0.27) * sunlight) * paint.rgb;

    float edge = 1.0 - saturate(vNormal.w * toUnit);
    float rim = edge * edge * edge * vShade.a;
    color += rim * (vFog.rgb * 0.8 + 0.35 - color * 0.8);

    // A bright spot inside a wide sheen, both smaller and stronger the glossier the surface is.
    float offCentre = 1.0 - vShadow.w * toUnit;
    float spot = saturate(1.3 - offCentre * (10.0 + 26.0 * uGloss));
    float sheen = saturate(1.0 - offCentre * 3.5);
    float shine = (spot * spot * uGloss * 0.85 + sheen * sheen * 0.16) * uGloss * (0.4 + 0.6 * sunlight);

    finish(mix(color, vec3(1.0), shine), vColor.a * paint.a * (1.0 + shine + rim));
}
#endif
