#include "Surface.glsl"

#ifdef FRAGMENT
#include "Wave.glsl"

void main()
{
    vec4 color = surfaceColor();
    vec2 inside = 1.0 - abs(vUv * 2.0 - 1.0);
    float border = 1.0 - saturate(min(inside.x, inside.y) * 3.0);

    // Slanted streaks of two widths slide past each other, and fine ripples rise through them.
    float slant = vUv.x + vUv.y * 0.6;
    vec2 streaks = wave(slant * vec2(0.9, 2.3) + uTime * vec2(-0.55, 0.3));
    float ripple = wave(vec2(vUv.y * 7.0 + streaks.y * 0.3 + uTime * 0.9)).x;
    float shimmer = streaks.x * streaks.x * streaks.x * (0.2 + 0.3 * streaks.y) + ripple * 0.06;

    float glow = shimmer + border * border * border * 0.45;
    float density = 0.5 + 0.25 * vUv.y + border * 0.3 + shimmer * 0.3;
    finish(mix(color.rgb, uAccent, glow) + uEmission, color.a * density, sightOf(vPosition));
}
#endif
