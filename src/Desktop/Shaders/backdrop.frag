uniform vec3 top, bottom;
uniform vec3 view; // left, bottom, 1 / height
uniform float opacity;
uniform sampler2DMS picture;

out vec4 result;

void main()
{
    vec2 pixel = gl_FragCoord.xy - view.xy;
    vec3 gradient = mix(bottom, top, clamp(pixel.y * view.z, 0.0, 1.0));
#ifdef RESOLVE
    ivec2 at = ivec2(pixel);
    vec4 over = (texelFetch(picture, at, 0) + texelFetch(picture, at, 1)
        + texelFetch(picture, at, 2) + texelFetch(picture, at, 3)) / 4.0;
    result = vec4(over.rgb + gradient * (1.0 - over.a), 1.0);
#else
    result = vec4(gradient, 1.0) * opacity;
#endif
}
