#include "Surface.glsl"
#include "Shadow.glsl"

VARYING vec4 vPattern;  // the place in the pattern, and the phases of the swell that bends it
VARYING vec4 vShadow;   // the place in the map, and how far below the eye it is

#ifdef VERTEX
const float PatternSize = 13.0;

void main()
{
    vec3 position = worldPosition();
    place(position);
    vColor.rgb += uEmission;
    vec2 spot = position.xz * uTiling.xy / PatternSize + uTiling.zw;
    vPattern = vec4(spot, spot.yx * vec2(3.0, 4.0) + spot + uTime * vec2(0.2, 0.15));
    vShadow = vec4(shadowPlace(position), uEye.y - position.y * uEye.w);
}
#else
void main()
{
    vec2 swell = wave(vPattern.zw);
    vec2 pattern = texture(uTexture, vPattern.xy + swell * 0.022).rg;
    vec2 patches = wave(vec2(vPattern.x + vPattern.y, vPattern.x - vPattern.y) * 0.5 + swell * 0.1);

    // Seen at a slant, the crests are too fine to draw and the water mirrors the sky.
    float steepness = vShadow.w * gl_FragCoord.w;
    float crest = pattern.r * (0.18 + 0.55 * patches.x * patches.y) * saturate(steepness * 5.0);
    vec3 color = mix(vColor.rgb, uAccent, pattern.g * 0.14 + patches.x * 0.06 + crest);
    color *= mix(vec3(0.62, 0.76, 0.88), vec3(1.0), sunlightAt(vShadow.xyz));

    float slant = 1.0 - saturate(steepness * 2.2);
    finish(mix(color, vFog.rgb, slant * slant * 0.35), vColor.a);
}
#endif
