// Copies a sheet texel for texel, moved by some texels. What moves in from beyond its edges is empty.
#ifdef VERTEX
#include "FullScreen.glsl"
#else
uniform sampler2D uTexture;
uniform vec2 uShift;

out vec4 oMoments;

void main()
{
    ivec2 size = textureSize(uTexture, 0);
    ivec2 from = ivec2(floor(gl_FragCoord.xy - uShift));
    // The read is clamped as well: a software rasteriser reads for every pixel of a block, whichever side is chosen.
    bool inside = all(greaterThanEqual(from, ivec2(0))) && all(lessThan(from, size));
    oMoments = inside ? texelFetch(uTexture, clamp(from, ivec2(0), size - 1), 0) : vec4(0.0);
}
#endif
