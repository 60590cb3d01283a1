#include "Surface.glsl"

#ifdef VERTEX
void main()
{
    place(worldPosition());
    vColor.rgb += uEmission;
}
#else
void main()
{
    vec4 color = vColor * texel();
    finish(color.rgb, color.a);
}
#endif
