// Anti-aliasing as a filter: where the brightness steps, the picture is blurred along the edge, never across it.
#ifdef VERTEX
#include "FullScreen.glsl"
#else
uniform sampler2D uTexture;
uniform vec2 uTexel;

in vec2 vUv;
out vec4 oColor;

vec4 at(vec2 offset)
{
    return texture(uTexture, vUv + offset * uTexel);
}

float brightness(vec4 color)
{
    return dot(color, vec4(0.3, 0.5, 0.2, 0.5));
}

void main()
{
    float rising = brightness(at(vec2(0.5, 0.5))) - brightness(at(vec2(-0.5, -0.5)));
    float falling = brightness(at(vec2(0.5, -0.5))) - brightness(at(vec2(-0.5, 0.5)));
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 size = abs(along);
    along *= 1.0 / (max(size.x, size.y) + 0.02);
    oColor = 0.5 * (at(along * 0.6) + at(along * -0.6));
}
#endif
