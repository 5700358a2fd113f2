layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 worldX;
layout(location = 4) in vec4 worldY;
layout(location = 5) in vec4 worldZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 emissionAndGloss;
layout(location = 8) in vec3 style; // lit, outline width, handedness

uniform mat4 toClip;
uniform vec4 eye, depthPlane;
uniform vec3 toLight;
uniform vec2 fogRamp, screenSize;
uniform mat4 toShadow;
uniform vec2 shadowReach; // the offset along normals, and the depth at which shadows end

#ifndef CASTER
out vec4 albedo;
out vec4 normalAndFog;
out vec4 halfwayAndRim;
flat out vec4 finish;
#endif
#ifdef SHADOWED
out vec4 shadowPoint;
#endif

void main()
{
    vec4 local = vec4(position, 1.0);
    vec4 world = vec4(dot(worldX, local), dot(worldY, local), dot(worldZ, local), 1.0);
    gl_Position = toClip * world;

#ifndef CASTER
    // Cofactors turn normals rightly under any scale, even one that flattens the mesh.
    mat3 cofactors = mat3(cross(worldY.xyz, worldZ.xyz), cross(worldZ.xyz, worldX.xyz), cross(worldX.xyz, worldY.xyz));
    vec3 facing = style.z * normal * cofactors;
    facing *= inversesqrt(max(dot(facing, facing), 1e-30));
    float depth = dot(depthPlane, world);

    vec4 turned = toClip * vec4(facing, 0.0);
    vec2 outwards = (turned.xy * gl_Position.w - gl_Position.xy * turned.w) * screenSize;
    gl_Position.xy += outwards * inversesqrt(max(dot(outwards, outwards), 1e-12)) * style.y * 2.0 / screenSize * gl_Position.w;

    albedo = style.y > 0.0 ? tint : color * tint;
    normalAndFog = vec4(facing, depth * fogRamp.x + fogRamp.y);
    vec3 view = normalize(eye.xyz - world.xyz * eye.w);
    float rim = 1.0 - clamp(dot(facing, view), 0.0, 1.0);
    halfwayAndRim = vec4(normalize(toLight + view), 0.4 * rim * rim * rim);
    finish = vec4(emissionAndGloss.rgb, style.x > 0.0 ? emissionAndGloss.a : -1.0);
#endif
#ifdef SHADOWED
    shadowPoint = vec4((toShadow * vec4(world.xyz + facing * shadowReach.x, 1.0)).xyz * 0.5 + 0.5, depth / shadowReach.y);
#endif
}
