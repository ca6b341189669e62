#version 330 core

uniform mat4 localToClip;

layout(location = 0) in vec3 position;

void main()
{
    gl_Position = localToClip * vec4(position, 1.0);
}
