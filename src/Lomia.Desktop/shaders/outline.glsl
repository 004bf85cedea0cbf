flat PASSED vec3 ink;

#ifdef VERTEX
uniform vec3 width; // in the world; the least and the most at depth 1
uniform vec4 halo;
uniform vec4 haze;

void main() {
    vec3 place = swayed((toWorld * vec4(position, 1.0)).xyz);
    vec3 away = place - eye;
    float depth = length(away);
    float reach = min(clamp(width.x, width.y * depth, width.z * depth), 3.0 * width.x) * finish.y;
    vec3 outward = worldNormal();
    // Set back a little, the hull draws the silhouette without scribbling in every fold.
    gl_Position = toClip * vec4(place + (outward + away * (1.2 / depth)) * reach, 1.0);
    ink = mix(color.rgb * vec3(0.26, 0.18, 0.18) + vec3(0.09, 0.045, 0.04), halo.rgb, halo.a);
    ink = mix(ink, haze.rgb, clamp(2.0 * hazeAt(depth), 0.0, 1.0));
}
#else
void main() {
    pixel = vec4(ink, 1.0);
}
#endif
