PASSED vec4 paint;
PASSED vec2 spot;

#ifdef VERTEX
void main() {
    gl_Position = toClip * vec4(position, 1.0);
    paint = color;
    spot = uv;
}
#else
uniform sampler2D picture;

void main() {
    pixel = paint;
#ifdef TEXTURED
    pixel *= texture(picture, spot);
#endif
}
#endif
