// What the shaders of all materials share. A software rasteriser pays five times as much for reading a uniform as for a
// multiplication, at every pixel, so uniforms are folded into the vertices wherever that looks the same.
#include "Maths.glsl"

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

VARYING vec4 vColor;
VARYING vec4 vFog;  // its colour, and how deep in it the point is
#ifdef TEXTURED
VARYING vec2 vUv;
#endif

uniform vec3 uAccent;
uniform vec3 uEmission;
uniform float uTime;

#ifdef VERTEX
#include "Instance.glsl"
#include "Air.glsl"

uniform vec4 uEye;     // a position with w = 1, or for an orthographic camera the direction towards it with w = 0
uniform vec2 uFog;     // the depth where it starts, and 1 / its thickness
uniform vec4 uColor;
uniform vec4 uTiling;  // the scale, then the offset

// Sets the shared outputs, and returns the direction to the eye.
vec3 place(vec3 position)
{
    vec3 toEye = normalize(uEye.xyz - position * uEye.w);
    gl_Position = uWorldToClip * vec4(position, 1.0);
    vColor = aColor * uColor;
    vFog = vec4(skyColor(-toEye.y), (gl_Position.w - uFog.x) * uFog.y);
#ifdef TEXTURED
    vUv = aUv * uTiling.xy + uTiling.zw;
#endif
    return toEye;
}
#else
uniform sampler2D uTexture;
uniform float uCovers;  // 0 for light that only adds to what is behind it

out vec4 oColor;

// With straight alpha, though the texture is stored premultiplied.
vec4 texel()
{
#ifdef TEXTURED
    vec4 stored = texture(uTexture, vUv);
#ifdef CUTOUT
    if (stored.a < 0.5)
    {
        discard;
    }
#endif
    return vec4(stored.rgb * (1.0 / max(stored.a, 0.004)), stored.a);
#else
    return vec4(1.0);
#endif
}

void finish(vec3 color, float alpha)
{
    float fog = ease(vFog.a);
#ifdef BLENDED
    oColor = vec4(min(color, 1.0), uCovers) * (saturate(alpha) * (1.0 - fog));
#else
    oColor = vec4(mix(color, vFog.rgb, fog), 1.0);
#endif
}
#endif
