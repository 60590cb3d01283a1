// Anti-aliasing as a filter: where the brightness steps, the picture is blurred along the edge, never across it.
#ifdef VERTEX
#include "FullScreen.glsl"
#else
// The same texture twice: unfiltered reads cost a software rasteriser a quarter of what filtered ones do.
uniform sampler2D uTexture;
uniform sampler2D uUnfiltered;

in vec2 vUv;
out vec4 oColor;

float brightness(vec2 uv)
{
    return dot(texture(uUnfiltered, uv), vec4(0.3, 0.5, 0.2, 0.5));
}

void main()
{
    vec2 pixel = vec2(dFdx(vUv.x), dFdy(vUv.y));
    vec2 across = vec2(pixel.x, -pixel.y);
    float rising = brightness(vUv + pixel) - brightness(vUv - pixel);
    float falling = brightness(vUv + across) - brightness(vUv - across);
    vec2 along = vec2(falling - rising, rising + falling);

    // The closer an edge is to an axis, the longer its steps, and the further the blur reaches.
    vec2 size = abs(along);
    float major = max(size.x, size.y), minor = min(size.x, size.y);
    along *= pixel * (1.3 / (major + minor * 1.3 + 0.03));
    oColor = 0.26 * texture(uUnfiltered, vUv) + 0.37 * (texture(uTexture, vUv + along) + texture(uTexture, vUv - along));
}
#endif
