layout(location = 0) in vec2 position; // pixels from the bottom left
layout(location = 1) in vec2 place;
layout(location = 2) in vec4 paint;

uniform vec2 screenSize;
uniform float opacity;

out vec2 uv;
out vec4 color;

void main() {
    uv = place;
    color = paint * opacity;
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
