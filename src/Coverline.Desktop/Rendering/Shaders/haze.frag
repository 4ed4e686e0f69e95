in vec4 color; // premultiplied
in vec2 haze; // thickness, limit

uniform vec3 hazeColor;

out vec4 pixel;

void main() {
    // Clamped here and not per vertex, or one long triangle of ground would be hazy right up to the camera.
    pixel = vec4(mix(color.rgb, hazeColor * color.a, clamp(haze.x, 0.0, haze.y)), color.a);
}
