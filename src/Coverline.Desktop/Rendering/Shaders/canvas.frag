in vec2 uv;
in vec4 color; // premultiplied, like the page

uniform sampler2D page;

out vec4 pixel;

void main() {
#if TEXTURED
    pixel = texture(page, uv) * color;
#else
    pixel = color;
#endif
}
