#version 330 core
// Flattens a mesh on to the floor, along the light.

uniform mat4 localToFloor;

layout(location = 0) in vec3 position;
out float height;

void main()
{
    vec3 onFloor = (localToFloor * vec4(position, 1.0)).xyz;
    height = onFloor.z;
    gl_Position = vec4(onFloor.xy * 2.0 - 1.0, 0.0, 1.0);
}
