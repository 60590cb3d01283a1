// Quads of the canvas. Colours and textures have premultiplied alpha.

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 pictureUv;
layout(location = 2) in vec4 color;
out vec2 uv;
out vec4 tint;

void main()
{
    uv = pictureUv;
    tint = color;
    gl_Position = vec4(position, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
in vec2 uv;
in vec4 tint;
out vec4 result;

void main()
{
#ifdef PLAIN
    result = tint;
#else
    result = texture(picture, uv) * tint;
#endif
#ifdef GREY
    // Drawn towards a cool middle grey, so that dark and light colours alike look switched off.
    float lightness = dot(result.rgb, vec3(0.3, 0.59, 0.11));
    result.rgb = lightness * 0.75 + result.a * vec3(0.15, 0.16, 0.19);
#endif
}
#endif
