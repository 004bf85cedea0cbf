// Blends each pixel with its two neighbours along an edge, which softens the steps and leaves the edge sharp.
#ifdef VERTEX
void main() {
    gl_Position = vec4(position.xy, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform vec2 last;

// Pixels are shaded in squares of four, so the derivatives give the two neighbours inside the square without a fetch.
void main() {
    ivec2 at = ivec2(gl_FragCoord.xy);
    ivec2 outward = (at & 1) * 2 - 1;
    ivec2 outside = clamp(at + outward, ivec2(0), ivec2(last));
    vec3 here = texelFetch(picture, at, 0).rgb;
    vec3 beside = texelFetch(picture, ivec2(outside.x, at.y), 0).rgb;
    vec3 over = texelFetch(picture, ivec2(at.x, outside.y), 0).rgb;
    vec3 besideInside = here - dFdx(here) * float(outward.x);
    vec3 overInside = here - dFdy(here) * float(outward.y);
    vec3 along = abs(beside.g - besideInside.g) < abs(over.g - overInside.g) ? beside + besideInside : over + overInside;
    pixel = vec4(0.4 * here + 0.3 * along, 1.0);
}
#endif
