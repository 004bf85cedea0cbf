// A cheap stand-in for a sine, with a period of 1.
vec4 waves(vec4 x) {
    vec4 t = fract(x) * 2.0 - 1.0;
    return 4.0 * t * (1.0 - abs(t));
}

#ifdef VERTEX
#define PASSED out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish; // sway, outline, unshaded, blush

uniform mat4 toClip;
uniform mat4 toWorld;
uniform mat4 normalToWorld;
uniform vec3 eye;
uniform vec2 hazeRange; // start, 1 / length
uniform vec2 wind;      // phase, strength

// A corner with no normal faces up, rather than turning its triangles black.
vec3 worldNormal() {
    return normalize(mat3(normalToWorld) * normal + vec3(0.0, 1e-6, 0.0));
}

vec3 swayed(vec3 place) {
#ifdef SWAYING
    vec2 gust = waves((mat3x2(0.21, 0.47, 0.04, 0.19, 0.03, 0.23) * vec3(wind.x, place.xz)).xyxy).xy;
    float lean = 0.7 * gust.x + 0.3 * gust.y + 0.45 * (wind.y - 1.0);
    place += vec3(lean, 0.2 * gust.y, 0.4 * gust.y) * (0.13 * wind.y * finish.x);
#endif
    return place;
}

float hazeAt(float depth) {
    return (depth - hazeRange.x) * hazeRange.y;
}
#else
#define PASSED in
out vec4 pixel;
uniform vec4 haze;

vec3 hazed(vec3 seen, float distant) {
    float clear = 1.0 - clamp(distant, 0.0, 1.0);
    return mix(haze.rgb, seen, clear * clear);
}
#endif
