layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 contour;

uniform mat4 toClip;
uniform vec2 texelSize;

out vec2 uv;
out vec4 tint;
out vec3 edge;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    uv = texel * texelSize;
    tint = color;
    edge = contour;
}
