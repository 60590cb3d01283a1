#ifdef VERTEX
#include "Instance.glsl"

out float vHeight;

void main()
{
    vec4 place = uWorldToClip * vec4(worldPosition(), 1.0);
    vHeight = place.z;
    gl_Position = vec4(place.xy, 0.0, 1.0);
}
#else
in float vHeight;
out vec4 oMoments;

void main()
{
    oMoments = vec4(vHeight, vHeight * abs(vHeight), 1.0, 1.0);
}
#endif
