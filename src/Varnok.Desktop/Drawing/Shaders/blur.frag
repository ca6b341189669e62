#version 330 core
// Blurs along one direction. Each tap lies between two texels and so reads both.

uniform sampler2D source;
uniform vec2 texelStep;

in vec2 uv;
out vec4 result;

void main()
{
    result = 0.32 * (texture(source, uv - 0.7 * texelStep) + texture(source, uv + 0.7 * texelStep))
           + 0.18 * (texture(source, uv - 2.4 * texelStep) + texture(source, uv + 2.4 * texelStep));
}
