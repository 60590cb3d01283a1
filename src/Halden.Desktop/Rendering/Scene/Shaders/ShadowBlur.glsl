#ifdef VERTEX
#include "FullScreen.glsl"
#else
uniform sampler2D uTexture;
uniform vec2 uReach;

in vec2 vUv;
out vec4 oMoments;

void main()
{
    vec2 across = vec2(uReach.x, -uReach.y);
    oMoments = 0.25 * (texture(uTexture, vUv + uReach) + texture(uTexture, vUv - uReach)
        + texture(uTexture, vUv + across) + texture(uTexture, vUv - across));
}
#endif
