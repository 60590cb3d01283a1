// What GpuMesh feeds every vertex shader with: a vertex, and the rows of its object's matrix.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec4 aToWorldX;
layout(location = 5) in vec4 aToWorldY;
layout(location = 6) in vec4 aToWorldZ;

uniform mat4 uWorldToClip;

vec3 worldPosition()
{
    vec4 position = vec4(aPosition, 1.0);
    return vec3(dot(aToWorldX, position), dot(aToWorldY, position), dot(aToWorldZ, position));
}

// Dividing by the squared scale keeps the normals of a stretched object square to its surface.
vec3 worldNormal()
{
    vec3 squaredScale = aToWorldX.xyz * aToWorldX.xyz + aToWorldY.xyz * aToWorldY.xyz + aToWorldZ.xyz * aToWorldZ.xyz;
    vec3 normal = aNormal / (squaredScale + 1e-12);
    normal = vec3(dot(aToWorldX.xyz, normal), dot(aToWorldY.xyz, normal), dot(aToWorldZ.xyz, normal));
    return normal * inversesqrt(dot(normal, normal) + 1e-20);
}
