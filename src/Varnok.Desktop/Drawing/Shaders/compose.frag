#version 330 core
// The backdrop, the shadows on it, and the meshes over both.

uniform sampler2D backdrop;
uniform sampler2D shadowMap;
uniform sampler2D meshes;
uniform mat4 screenToFloor;
uniform vec4 shadowColor;

in vec2 uv;
out vec4 result;

void main()
{
    vec4 projected = screenToFloor * vec4(uv, 0.0, 1.0);
    vec2 onFloor = projected.xy / projected.w;
    vec2 fromEdge = min(onFloor, 1.0 - onFloor);
    float shadow = texture(shadowMap, onFloor).g * clamp(min(fromEdge.x, fromEdge.y) * 150.0, 0.0, 1.0);

    vec3 behind = mix(texelFetch(backdrop, ivec2(gl_FragCoord.xy), 0).rgb, shadowColor.rgb, shadow * shadowColor.a);
    vec4 front = texture(meshes, uv);
    result = vec4(front.rgb + behind * (1.0 - front.a), 1.0);
}
