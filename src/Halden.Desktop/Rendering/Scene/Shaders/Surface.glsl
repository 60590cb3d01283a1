// What the shaders of all materials share.
#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

VARYING vec3 vPosition;
VARYING vec3 vNormal;
VARYING vec4 vColor;
VARYING vec2 vUv;

uniform vec4 uTiling;  // the scale, then the offset

#ifdef VERTEX
#include "Instance.glsl"

void main()
{
    vPosition = worldPosition();
    vNormal = worldNormal();
    vColor = aColor;
    vUv = aUv;
    gl_Position = uWorldToClip * vec4(vPosition, 1.0);
}
#else
#include "Air.glsl"

uniform sampler2D uTexture;
uniform vec4 uColor;
uniform vec3 uAccent;
uniform vec3 uEmission;
uniform float uCovers;  // 0 for light that only adds to what is behind it
uniform float uTime;

out vec4 oColor;

// With straight alpha, though the texture is stored premultiplied.
vec4 surfaceColor()
{
    vec4 color = vColor * uColor;
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv * uTiling.xy + uTiling.zw);
    color *= vec4(texel.rgb * (1.0 / max(texel.a, 0.004)), texel.a);
#endif
#ifdef CUTOUT
    if (color.a < 0.5)
    {
        discard;
    }
#endif
    return color;
}

void finish(vec3 color, float alpha, vec4 sight)
{
#ifdef BLENDED
    oColor = vec4(min(color, 1.0), uCovers) * (saturate(alpha) * sight.w);
#else
    oColor = vec4(fogged(color, sight), 1.0);
#endif
}
#endif
