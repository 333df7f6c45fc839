// The far side of a glass, under the liquid: its tint, its edge, its dark mouth and its rim.
#pragma cull front
#include "include/glass.glsl"

#ifdef FRAGMENT
void main()
{
    float pixel = pixelSize();
    float outline = vesselDistance(vPoint, vForeshortening);
    float mouth = mouthDistance(fromMouth());
    float belowLip = step(fromMouth().y, 0.0);
    float nearEdge = smoothstep(-0.55, 0.0, outline);

    vec4 colour = paint(vec4(0.0), vec3(0.812, 0.878, 1.0), mix(0.11, 0.32, nearEdge * nearEdge) * inside(outline, pixel) * belowLip);
    float ink = max(inside(abs(outline) - 0.065, pixel) * belowLip, inside(mouth - RIM_WIDTH - 0.04, pixel));
    colour = paint(colour, INK, 0.55 * ink);
    colour = paint(colour, vec3(0.863, 0.902, 1.0), 0.9 * inside(abs(outline) - 0.025, pixel) * belowLip);
    fragColor = paintRim(colour, pixel, 1.0);
}
#endif
