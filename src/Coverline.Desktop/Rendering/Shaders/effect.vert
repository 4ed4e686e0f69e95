layout(location = 0) in vec3 position;
layout(location = 1) in vec4 paint;

uniform mat4 viewProjection;
uniform vec3 hazeCurve; // start, 1 / depth, limit

out vec4 color;
out vec2 haze;

void main() {
    color = paint;
    gl_Position = viewProjection * vec4(position, 1.0);
    haze = vec2((gl_Position.w - hazeCurve.x) * hazeCurve.y, hazeCurve.z);
}
