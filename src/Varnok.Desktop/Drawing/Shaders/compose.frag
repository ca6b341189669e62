#version 330 core
// The backdrop, the shadows on it, and the meshes over both. With MESH_SAMPLES defined, the meshes come multisampled, at the
// picture's own size, and each pixel is the mean of its samples. With OFF_FLOOR defined, for an area that the floor lies
// wholly to one side of, no shadow can fall, and the shadow map is left unread.

uniform sampler2D backdrop;
uniform sampler2D shadowMap;
uniform mat4 screenToFloor;
uniform vec4 shadowColor;

// Where the picture is composed elsewhere than it lies, as frames drawn ahead are, by how many whole pixels.
uniform vec2 offset;

in vec2 uv;
out vec4 result;

#ifdef MESH_SAMPLES
uniform sampler2DMS meshes;

vec4 meshesHere()
{
    vec4 sum = vec4(0.0);
    for (int i = 0; i < MESH_SAMPLES; i++)
        sum += texelFetch(meshes, ivec2(gl_FragCoord.xy), i);
    return sum / float(MESH_SAMPLES);
}
#else
uniform sampler2D meshes;

vec4 meshesHere()
{
    return texture(meshes, uv);
}
#endif

void main()
{
#ifdef OFF_FLOOR
    float shadow = 0.0;
#else
    vec4 projected = screenToFloor * vec4(uv, 0.0, 1.0);
    vec2 onFloor = projected.xy / projected.w;
    vec2 fromEdge = min(onFloor, 1.0 - onFloor);
    float shadow = texture(shadowMap, onFloor).g * clamp(min(fromEdge.x, fromEdge.y) * 150.0, 0.0, 1.0);
#endif

    vec3 behind = mix(texelFetch(backdrop, ivec2(gl_FragCoord.xy - offset), 0).rgb, shadowColor.rgb, shadow * shadowColor.a);
    vec4 front = meshesHere();
    result = vec4(front.rgb + behind * (1.0 - front.a), 1.0);
}
