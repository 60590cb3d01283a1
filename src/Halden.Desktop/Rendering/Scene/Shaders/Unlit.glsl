#include "Surface.glsl"

#ifdef FRAGMENT
void main()
{
    vec4 color = surfaceColor();
    finish(color.rgb + uEmission, color.a, sightOf(vPosition));
}
#endif
