#ifdef VERTEX
#include "FullScreen.glsl"
#else
uniform sampler2D uTexture;

in vec2 vUv;
out vec4 oMoments;

// Four filtered reads around a texel's corner make an average of 4 x 4 texels.
void main()
{
    vec2 texel = vec2(dFdx(vUv.x), dFdy(vUv.y));
    vec2 low = vUv - texel * 0.42, high = vUv + texel * 1.42;
    oMoments = 0.25 * (texture(uTexture, low) + texture(uTexture, high)
        + texture(uTexture, vec2(low.x, high.y)) + texture(uTexture, vec2(high.x, low.y)));
}
#endif
