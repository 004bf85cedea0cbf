PASSED vec3 paint;

#ifdef VERTEX
uniform vec4 top;
uniform vec4 horizon;
uniform vec4 ground;

void main() {
    gl_Position = toClip * vec4(position, 1.0);
    float height = position.y;
    vec3 low = mix(ground.rgb, horizon.rgb, smoothstep(0.0, 0.03, height));
    paint = mix(low, top.rgb, 1.0 - exp(-9.0 * max(height - 0.015, 0.0)));
    paint *= mix(vec3(1.0), vec3(0.78, 0.88, 0.98), smoothstep(0.2, 0.8, height));
}
#else
void main() {
    pixel = vec4(paint, 1.0);
}
#endif
