// Spreads a smaller picture over the whole target, blending the four nearest pixels.
PASSED vec2 spot;

#ifdef VERTEX
void main() {
    gl_Position = vec4(position.xy, 0.0, 1.0);
    spot = position.xy * 0.5 + 0.5;
}
#else
uniform sampler2D picture;

void main() {
    pixel = texture(picture, spot);
}
#endif
