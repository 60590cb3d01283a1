#include "Surface.glsl"

#ifdef FRAGMENT
#include "Sunlight.glsl"
#include "Wave.glsl"

const float PatternSize = 14.0;

void main()
{
    vec4 sight = sightOf(vPosition);
    vec2 place = vPosition.xz * uTiling.xy / PatternSize + uTiling.zw;
    vec2 swell = wave(place.yx * vec2(3.0, 4.0) + place + uTime * vec2(0.2, 0.15));
    vec2 pattern = texture(uTexture, place + swell * 0.022).rg;
    vec2 patches = wave(vec2(place.x + place.y, place.x - place.y) * 0.5 + swell * 0.08 + uTime * 0.03);

    vec4 deep = vColor * uColor;
    float crest = pattern.r * (0.2 + 0.55 * patches.x * patches.y) * saturate(sight.y * 5.0);
    vec3 color = mix(deep.rgb, uAccent, pattern.g * 0.14 + patches.x * 0.06 + crest);
    color *= mix(uShade, vec3(1.0), 0.35 + 0.65 * sunlightAt(vPosition));

    float slant = 1.0 - saturate(sight.y * 2.2);
    finish(mix(color, uHorizon, slant * slant * 0.35) + uEmission, deep.a, sight);
}
#endif
