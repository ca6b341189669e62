#version 330 core
// What is too fine for the vertices: the shadows of the pile, the glint of the light and the rim. With UNSHADED defined, for
// meshes that the pile shades nowhere, the shadow map is left unread.

uniform sampler2D shadowMap;
uniform vec3 halfway;
uniform vec3 finish; // gloss, glow, and how much the pile shades this mesh

in vec3 paint;
in vec3 facing;
in vec3 onFloor;
out vec4 result;

const vec3 ShadowTint = vec3(0.56, 0.52, 0.66);
const vec3 RimColor = vec3(0.85, 0.92, 1.0);

void main()
{
#ifdef UNSHADED
    float shade = 0.0;
#else
    // The map holds blurred heights, so a shadow deepens softly with the depth below its surroundings.
    float buried = texture(shadowMap, onFloor.xy).r - onFloor.z;
    float shade = finish.z * clamp(buried * 9.0 - 0.12, 0.0, 1.0);
#endif

    vec3 normal = facing * inversesqrt(dot(facing, facing));
    float sheen = max(dot(normal, halfway), 0.0);
    sheen *= sheen;
    sheen *= sheen;
    sheen *= sheen;
    sheen *= sheen;
    float glint = sheen * sheen;
    glint *= glint;
    float rim = 1.0 - abs(normal.z);
    rim *= rim * rim * (0.32 + 0.28 * normal.y);

    vec3 shine = finish.x * (0.12 * sheen + 0.85 * glint + rim * RimColor) * (1.0 - shade);
    vec3 surface = min(paint, 1.0) * mix(vec3(1.0), ShadowTint, shade);
    result = vec4(surface + shine * (1.0 - 0.6 * surface), 1.0);
}
