#include "Surface.glsl"

VARYING vec2 vSheet;

#ifdef VERTEX
void main()
{
    place(worldPosition());
    vColor.rgb += uEmission;
    vSheet = aUv;
}
#else
void main()
{
    vec4 color = vColor * texel();
    vec2 inside = 1.0 - abs(vSheet * 2.0 - 1.0);
    float border = 1.0 - saturate(min(inside.x, inside.y) * 3.0);

    // Slanted streaks of two widths slide past each other, and fine ripples rise through them.
    vec2 streaks = wave((vSheet.x + vSheet.y * 0.6) * vec2(0.9, 2.3) + uTime * vec2(-0.55, 0.3));
    float ripple = wave(vec2(vSheet.y * 7.0 + streaks.y * 0.3 + uTime * 0.9)).x;
    float shimmer = streaks.x * streaks.x * streaks.x * (0.2 + 0.3 * streaks.y) + ripple * 0.06;

    float glow = shimmer + border * border * border * 0.45;
    float density = 0.55 + 0.25 * vSheet.y + border * 0.3 + shimmer * 0.3;
    finish(mix(color.rgb, uAccent, glow), color.a * density);
}
#endif
