// Blends each pixel with its two neighbours along an edge, which softens the steps and leaves the edge sharp.
#ifdef VERTEX
void main() {
    gl_Position = vec4(position.xy, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform vec2 last;

void main() {
    ivec2 at = ivec2(gl_FragCoord.xy);
    ivec2 before = max(at - 1, 0);
    ivec2 after = min(at + 1, ivec2(last));
    vec3 here = texelFetch(picture, at, 0).rgb;
    vec3 left = texelFetch(picture, ivec2(before.x, at.y), 0).rgb;
    vec3 right = texelFetch(picture, ivec2(after.x, at.y), 0).rgb;
    vec3 below = texelFetch(picture, ivec2(at.x, before.y), 0).rgb;
    vec3 above = texelFetch(picture, ivec2(at.x, after.y), 0).rgb;
    vec3 along = abs(left.g - right.g) < abs(above.g - below.g) ? left + right : above + below;
    pixel = vec4(0.4 * here + 0.3 * along, 1.0);
}
#endif
