// The classic game's stream, on a line: the line's colour, with a pale core that ripples downward.
#include "include/batch.glsl"

#ifdef FRAGMENT
void main()
{
    float across = abs(vUv.y * 2.0 - 1.0);
    float ripple = sin(vUv.x * 30.0 - _Time * 34.0);
    float width = (0.86 + 0.07 * ripple) * sqrt(clamp(vUv.x * 50.0, 0.0, 1.0));
    vec3 colour = mix(vColor.rgb, vec3(1.0), 0.4 * coverage(across - 0.24 - 0.08 * ripple));
    fragColor = premultiply(vec4(colour, coverage(across - width)));
}
#endif
