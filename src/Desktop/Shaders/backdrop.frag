uniform vec3 top, bottom;
uniform vec3 view; // left, bottom, 1 / height
uniform float opacity;
uniform sampler2D picture;

out vec4 result;

vec3 gradientAt(float y)
{
    return mix(bottom, top, clamp(y * view.z, 0.0, 1.0));
}

#ifdef RESOLVE
// The meshes are drawn one sample a pixel, and their edges smoothed here: the luma of the four diagonal neighbours
// gives the way an edge runs through the pixel, and the pixel becomes a blend of the picture read along that way, on
// both sides of it. Where the wider blend would reach colours that are not around the pixel, as at a thin line's end,
// the narrower one is kept. Plain areas come out as they were, and so do sprites and words, which come anti-aliased
// already: a pixel is smoothed only as much as no sprite covers it. A software rasteriser pays for every read, so
// they are few: five pixels and four filtered blends of the picture, and a pixel of the sprites' cover.

uniform sampler2D kinds; // how much of each pixel sprites cover
uniform vec2 texel; // 1 / the picture's size

// Luma below the larger of these, the second relative to the brightest neighbour, is left alone.
const float FlatContrast = 0.03;
const float RelativeContrast = 0.06;
// Keeps the way along an edge from growing without bound where its luma changes little.
const float DirectionDamping = 1.0 / 8.0;
const float LeastDamping = 1.0 / 128.0;
// How far along an edge, in pixels, the blend may reach.
const float LongestReach = 8.0;
const vec3 LumaWeights = vec3(0.299, 0.587, 0.114);

ivec2 lastTexel;
float backdropLuma;

float lumaAt(ivec2 at)
{
    vec4 over = texelFetch(picture, clamp(at, ivec2(0), lastTexel), 0);
    return dot(over.rgb, LumaWeights) + backdropLuma * (1.0 - over.a);
}

// The layer laid over the gradient at a point given in pixels from the view's corner; between pixel centres the layer
// is read filtered, which is sound as its colours are premultiplied.
vec3 shownAt(vec2 pixel)
{
    vec4 over = texture(picture, pixel * texel);
    return over.rgb + gradientAt(pixel.y) * (1.0 - over.a);
}

vec3 smoothed(vec2 pixel)
{
    ivec2 at = ivec2(pixel);
    lastTexel = textureSize(picture, 0) - 1;
    vec4 over = texelFetch(picture, at, 0);
    vec3 here = over.rgb + gradientAt(pixel.y) * (1.0 - over.a);
    backdropLuma = dot(gradientAt(pixel.y), LumaWeights);
    float middle = dot(here, LumaWeights);
    float northWest = lumaAt(at + ivec2(-1, 1));
    float northEast = lumaAt(at + ivec2(1, 1));
    float southWest = lumaAt(at + ivec2(-1, -1));
    float southEast = lumaAt(at + ivec2(1, -1));
    float lowest = min(middle, min(min(northWest, northEast), min(southWest, southEast)));
    float highest = max(middle, max(max(northWest, northEast), max(southWest, southEast)));
    float smoothing = 1.0 - texelFetch(kinds, at, 0).r;
    if (highest - lowest < max(FlatContrast, highest * RelativeContrast) || smoothing <= 0.0)
        return here;

    // Across a row's edge the luma changes between north and south, so the way along it is east to west.
    vec2 along = vec2((southWest + southEast) - (northWest + northEast), (northWest + southWest) - (northEast + southEast));
    float damping = max((northWest + northEast + southWest + southEast) * 0.25 * DirectionDamping, LeastDamping);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -LongestReach, LongestReach);

    vec3 narrow = 0.5 * (shownAt(pixel - along / 6.0) + shownAt(pixel + along / 6.0));
    vec3 wide = 0.5 * narrow + 0.25 * (shownAt(pixel - along * 0.5) + shownAt(pixel + along * 0.5));
    float wideLuma = dot(wide, LumaWeights);
    return mix(here, wideLuma < lowest || wideLuma > highest ? narrow : wide, smoothing);
}
#endif

#ifdef MERGE
// Another picture of meshes, with its depths, laid into this one where it is nearer.
uniform sampler2D depths;
#endif

void main()
{
#ifdef MERGE
    ivec2 at = ivec2(gl_FragCoord.xy);
    float depth = texelFetch(depths, at, 0).r;
    if (depth >= 1.0)
        discard;
    gl_FragDepth = depth;
    result = texelFetch(picture, at, 0);
#else
    vec2 pixel = gl_FragCoord.xy - view.xy;
#ifdef RESOLVE
    result = vec4(smoothed(pixel), 1.0);
#elif defined(OVERLAY)
    // Where no mesh reaches, the layer holds sprites and words at most, laid over the gradient as they are.
    vec4 over = texelFetch(picture, ivec2(pixel), 0);
    result = vec4(over.rgb + gradientAt(pixel.y) * (1.0 - over.a), 1.0);
#else
    result = vec4(gradientAt(pixel.y), 1.0) * opacity;
#endif
#endif
}
