// One quad over the whole window, lit per pixel by one light.
#ifdef VERTEX

out vec3 vNormal;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    vNormal = vec3(corner, 1.0);
    gl_Position = vec4(corner, 0.0, 1.0);
}

#else

uniform vec3 uToLight;
in vec3 vNormal;
out vec4 oColor;

void main()
{
    oColor = vec4(vec3(0.3, 0.6, 0.9) * (0.3 + max(dot(normalize(vNormal), uToLight), 0.0)), 1.0);
}

#endif
