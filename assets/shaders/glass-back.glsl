// The far side of a glass, under the liquid: its tint, its edge, its dark mouth and its rim.
#pragma cull front
#include "include/glass.glsl"

#ifdef FRAGMENT
void main()
{
    float pixel = pixelSize();
    float outline = vesselDistance(vPoint, vForeshortening);
    float belowLip = step(fromMouth().y, 0.0);
    float nearEdge = smoothstep(-0.55, 0.0, outline);

    float tint = mix(0.11, 0.32, nearEdge * nearEdge);
    vec4 colour = paint(vec4(0.0), vec3(0.812, 0.878, 1.0), tint * inside(outline, pixel) * belowLip);
    colour = paint(colour, INK, 0.55 * inside(abs(outline) - 0.065, pixel) * belowLip);
    colour = paint(colour, vec3(0.863, 0.902, 1.0), 0.9 * inside(abs(outline) - 0.025, pixel) * belowLip);
    if (isNearMouth())
        colour = paintRim(paint(colour, INK, 0.55 * inside(mouthDistance(fromMouth()) - RIM_WIDTH - 0.04, pixel)), pixel, 1.0);
    fragColor = colour;
}
#endif
