#version 330 core
// The broad lighting of a painted toy, in view space. It varies slowly, so once for each vertex is enough.

uniform mat4 localToClip;
uniform mat4 localToView;
uniform mat4 localToFloor;
uniform vec3 toLight;
uniform vec4 lightColor;
uniform vec4 tint;
uniform vec3 finish; // gloss, glow, and how much the pile shades this mesh

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 color;

out vec3 paint;
out vec3 facing;
out vec3 onFloor;

const vec3 Sky = vec3(0.80, 0.80, 0.90);
const vec3 Ground = vec3(0.70, 0.60, 0.66);
const vec3 GlowColor = vec3(0.20, 0.18, 0.10);

void main()
{
    gl_Position = localToClip * vec4(position, 1.0);
    onFloor = (localToFloor * vec4(position, 1.0)).xyz;
    facing = normalize(mat3(localToView) * normal);

    // The unlit side deepens towards the paint's own hue, where plain darkening would turn it muddy.
    vec3 base = color * tint.rgb;
    vec3 unlit = base * mix(base, vec3(1.0), 0.68) * mix(Ground, Sky, facing.y * 0.5 + 0.5);
    vec3 lit = base * lightColor.rgb * 1.06 + 0.02;
    paint = mix(unlit, lit, smoothstep(-0.15, 0.95, dot(facing, toLight)));

    paint *= 1.0 - finish.z * 0.22 * (1.0 - smoothstep(0.0, 0.16, onFloor.z));
    paint += finish.y * (0.12 * base + GlowColor);
}
