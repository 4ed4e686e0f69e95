// All lighting is done here, per vertex: the faces are flat anyway, and without a graphics card pixels are the dear part.
// The light and the haze are those of Lighting.Shade and Atmosphere.HazeCurve, which the pictures drawn without a
// graphics card use; a test holds the two ways of drawing to one picture.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec2 glowAndBone;

uniform mat4 viewProjection;
uniform mat4 poses[BONES];
uniform vec4 tint;
uniform vec4 flash;
uniform vec3 look; // glow, how much it covers what is behind, share of haze

uniform vec3 toSun;
uniform vec3 sun;
uniform vec3 sky;
uniform vec3 ground;
uniform vec4 lampPlaces[LAMPS]; // position, 1 / range
uniform vec4 lampColors[LAMPS];
uniform vec3 hazeCurve; // start, 1 / depth, limit

out vec4 color;
out vec2 haze;

void main() {
#if BONES > 1
    mat4 pose = poses[int(glowAndBone.y)];
#else
    mat4 pose = poses[0];
#endif
    vec3 place = (pose * vec4(position, 1.0)).xyz;
    vec3 facing = mat3(pose) * normal;
    facing *= inversesqrt(dot(facing, facing) + 1e-12);

    vec3 light = mix(ground, sky, facing.y * 0.5 + 0.5) + sun * max(dot(facing, toSun), 0.0);
    light = mix(light, vec3(1.0), max(look.x, glowAndBone.x / 255.0));
    for (int i = 0; i < LAMPS; i++) {
        vec3 toLamp = lampPlaces[i].xyz - place;
        float far = length(toLamp) + 1e-4;
        float reach = max(1.0 - far * lampPlaces[i].w, 0.0);
        light += lampColors[i].rgb * (reach * reach * max(dot(facing, toLamp) / far * 0.7 + 0.3, 0.0));
    }

    vec4 own = paint * tint;
    color = vec4(mix(min(own.rgb * light, 1.0), flash.rgb, flash.a), look.y) * own.a;
    gl_Position = viewProjection * vec4(place, 1.0);
    haze = vec2((gl_Position.w - hazeCurve.x) * hazeCurve.y, hazeCurve.z) * look.z;
}
