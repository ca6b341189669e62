#version 330 core
// The UI over the world.

uniform sampler2D world;
uniform sampler2D overlay;
uniform vec2 origin;

out vec4 result;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy - origin);
    vec4 front = texelFetch(overlay, pixel, 0);
    result = vec4(front.rgb + texelFetch(world, pixel, 0).rgb * (1.0 - front.a), 1.0);
}
