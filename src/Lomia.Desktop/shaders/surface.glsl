PASSED vec4 paint;   // alpha: the opacity if unlit, otherwise how much it ignores the light
PASSED vec2 air;     // how squarely it faces the sun, how far into the haze it is
PASSED vec3 sunSpot;
PASSED vec2 spot;
PASSED vec2 ground;

uniform vec4 skyColor;
uniform sampler2DShadow shadowMap;

// Shadows fade out before the map's edge.
float sunAt(vec3 place) {
    vec2 fromCentre = abs(place.xy - 0.5);
    return max(textureLod(shadowMap, place, 0.0), max(fromCentre.x, fromCentre.y) * 12.0 - 5.0);
}

#ifdef VERTEX
uniform vec3 toSun;
uniform mat4 toShadow;
uniform float shadowLift;
uniform vec4 tint;
uniform vec2 offset;
uniform vec2 mood; // anger, glow

void main() {
    vec3 place = (toWorld * vec4(position, 1.0)).xyz;
    vec3 outward = worldNormal();
    gl_Position = toClip * vec4(swayed(place), 1.0);
    float facing = dot(outward, toSun);
    air = vec2(facing * 3.2 + 0.1, hazeAt(gl_Position.w));
    paint = color * tint;
    paint.rgb = mix(paint.rgb, vec3(0.95, 0.16, 0.12), 0.8 * mood.x * finish.w) + mood.y * vec3(0.16, 0.13, 0.04);
#ifndef UNLIT
    // Within each of the two tones a little roundness remains, and the ground throws warm light up.
    vec3 modelling = 0.965 + 0.06 * facing + min(outward.y, 0.0) * vec3(-0.01, 0.03, 0.1);
    paint = vec4(paint.rgb * mix(modelling, vec3(1.0), finish.z), finish.z);
#endif
#ifdef WATER
    float glancing = 1.0 - abs(normalize(eye - place).y);
    paint.rgb = mix(paint.rgb, skyColor.rgb, 0.4 * pow(glancing, 7.0));
    paint.a = 0.3;
#endif
#ifdef SHADOWED
    sunSpot = (toShadow * vec4(place + outward * shadowLift, 1.0)).xyz;
#endif
#ifdef DAPPLED
    air.x = mix(min(air.x, 0.0), air.x, min(1.0, sunAt((toShadow * vec4(place + outward * shadowLift, 1.0)).xyz)));
#endif
#ifdef TEXTURED
    spot = vec2(uv.x + offset.x, 1.0 - uv.y - offset.y);
#endif
#if defined(WATER) || defined(PROJECTED)
    ground = place.xz;
#endif
}
#else
uniform sampler2D picture;
uniform sampler2D projected;
uniform vec4 sunlight;
uniform vec4 shade;
uniform vec3 projectorPlace; // centre, 1 / size
uniform vec3 projectorTiles; // offset, repeats
uniform vec4 projectorTint;
uniform float ripplePhase;
uniform float covering;

float sunShare() {
    float sun = smoothstep(0.0, 1.0, air.x);
#ifdef SHADOWED
    sun = min(sun, sunAt(sunSpot));
#endif
    return sun;
}

vec3 rippled(vec3 water) {
    vec4 drift = ripplePhase * vec4(0.05, -0.07, 0.09, -0.06);
    vec4 bend = waves(ground.xyxy * vec4(0.17, 0.23, 0.41, 0.13) + ground.yxyx * vec4(0.05, 0.07, -0.19, -0.11) + drift);
    vec4 ripple = waves(
        ground.yxyx * vec4(0.62, 0.29, 1.13, 0.53) + bend * vec4(0.3, 0.35, 0.22, 0.4) + bend.wzyx * 0.17 + drift.zwyx * 1.7);
    float near = clamp(0.55 - 4.0 * air.y, 0.0, 1.0);
    float swell = ripple.x * 0.6 + ripple.y * 0.25 + bend.x * 0.15;
    float crest = clamp((swell - 0.56) * 9.0, 0.0, 1.0);
    float glint = clamp((ripple.z * 0.55 + ripple.w * 0.25 + swell * 0.3 - 0.93) * 22.0, 0.0, 1.0);
    water *= 1.0 + 0.06 * swell * near;
    return mix(mix(water, skyColor.rgb, 0.3 * crest * near), vec3(1.0), glint * near);
}

void main() {
#ifdef UNLIT
    pixel = vec4(hazed(paint.rgb, air.y) * paint.a, paint.a);
#ifdef TEXTURED
    pixel *= texture(picture, spot);
#endif
    pixel.a *= covering;
#else
    vec3 seen = paint.rgb;
#ifdef TEXTURED
    vec4 texel = texture(picture, spot);
    seen *= texel.rgb + (1.0 - texel.a);
#endif
#ifdef WATER
    seen = rippled(seen);
#endif
    seen *= mix(mix(shade.rgb, sunlight.rgb, sunShare()), vec3(1.0), paint.a);
#ifdef PROJECTED
    vec2 under = (ground - projectorPlace.xy) * projectorPlace.z;
    float inside = clamp(10.0 - 20.0 * max(abs(under.x), abs(under.y)), 0.0, 1.0);
    vec2 tile = (under + 0.5) * projectorTiles.z + projectorTiles.xy;
    vec4 thrown = texture(projected, vec2(tile.x, -tile.y)) * projectorTint * inside;
    seen = seen * (1.0 - thrown.a) + thrown.rgb;
#endif
    pixel = vec4(hazed(seen, air.y), 1.0);
#endif
}
#endif
