#version 330 core
// Red is the height of what the light meets first; green says that it meets anything.

in float height;
out vec4 result;

void main()
{
    result = vec4(height, 1.0, 0.0, 1.0);
}
