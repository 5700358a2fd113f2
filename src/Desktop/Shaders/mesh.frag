#ifdef CASTER
void main() { }
#else

const vec3 ShadeTint = vec3(-0.15, 0.05, -0.2);

uniform vec3 toLight, light, sky, ground;
uniform vec3 backdropTop, backdropBottom;
uniform float pixelHeight;

in vec4 albedo;
in vec4 normalAndFog;
in vec4 halfwayAndRim;
flat in vec4 finish; // emission, then gloss, which is negative when unlit

layout(location = 0) out vec4 result;
layout(location = 1) out vec4 kind; // in the mesh layer, how much of the pixel is a sprite's

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;
in vec4 shadowPoint;

float sunlight()
{
    vec3 at = shadowPoint.xyz;
#ifdef SOFT
    vec3 a = vec3(1.2, 0.5, 0.0) * shadowTexel, b = vec3(-0.5, 1.2, 0.0) * shadowTexel;
    float open = (texture(shadowMap, at + a) + texture(shadowMap, at - a)
        + texture(shadowMap, at + b) + texture(shadowMap, at - b)) / 4.0;
#else
    float open = texture(shadowMap, at);
#endif
    return mix(open, 1.0, clamp((shadowPoint.w - 0.85) / 0.15, 0.1, 1.0));
}
#else
float sunlight() { return 1.0; }
#endif

// Shades in sRGB, like a painter: lit faces keep their given colour, and shaded ones deepen instead of greying.
vec3 shade(vec3 base, float gloss)
{
    vec3 normal = normalize(normalAndFog.xyz);
    float sun = smoothstep(-0.15, 0.8, dot(normal, toLight)) * sunlight();
    vec3 level = mix(ground, sky, normal.y * 0.5 + 0.5) + light * sun;
    level = min(level, 0.9 + (level - 0.9) * 0.36);
    vec3 color = base * level * (1.0 - (0.4 * (1.0 - base) + ShadeTint) * max(0.95 - level, 0.0));

    // Only curves shine, since a highlight would bleach the whole of a flat face.
    float curved = min(dot(fwidth(normalAndFog.xyz), vec3(400.0)), 1.0);
    float aim = dot(normal, halfwayAndRim.xyz);
    float glint = 0.9 * smoothstep(0.965, 0.992, aim) + 0.3 * smoothstep(0.8, 1.0, aim);
    return mix(color, vec3(1.0), min(gloss * curved * (glint * sun + halfwayAndRim.w), 0.9));
}

void main()
{
    vec3 color = (finish.a < 0.0 ? albedo.rgb : shade(albedo.rgb, finish.a)) + finish.rgb;
    vec3 backdrop = mix(backdropBottom, backdropTop, gl_FragCoord.y * pixelHeight);
    result = vec4(mix(min(color, 1.0), backdrop, clamp(normalAndFog.w, 0.0, 1.0)), 1.0) * albedo.a;
    kind = vec4(0.0, 0.0, 0.0, albedo.a);
}
#endif
