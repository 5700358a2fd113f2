uniform sampler2D atlas;

in vec2 uv;
in vec4 tint;
in vec3 edge; // device pixels per unit of a distance field (0 for a picture), then its outer and inner level

layout(location = 0) out vec4 result;
layout(location = 1) out vec4 kind; // in the mesh layer, how much of the pixel is a sprite's

void main()
{
    vec4 texel = texture(atlas, uv);
    vec2 inside = clamp((dot(texel, vec4(0.25)) - edge.yz) * edge.x + 0.5, 0.0, 1.0);
    result = tint * (edge.x > 0.0 ? vec4(inside.x - inside.y) : texel);
    kind = vec4(result.a);
}
