// The near side of a glass, over the liquid and the stream: a white streak, a warm line, and the near half of the rim.
#pragma cull back
#include "include/glass.glsl"

#ifdef FRAGMENT
void main()
{
    float pixel = pixelSize();
    float belly = BELLY_Y * vForeshortening;
    float top = max(min(SHOULDER_Y + 0.1, LIP_Y - 0.62) * vForeshortening, belly + 0.3);

    float foot = min(belly + 0.3, top - 0.25);
    vec2 streak = vec2(0.35 - BODY_RADIUS, clamp(vPoint.y, foot, top));
    float fade = mix(0.2, 0.72, (streak.y - foot) / (top - foot));
    vec4 colour = paint(vec4(0.0), vec3(1.0), fade * inside(distance(vPoint, streak) - 0.081, pixel));
    colour = paint(colour, vec3(1.0), 0.45 * inside(distance(vPoint, vec2(streak.x + 0.02, foot - 0.32)) - 0.075, pixel));

    // It follows the wall from near the top to halfway round the bottom.
    vec2 fromAxis = vPoint - vec2(0.0, clamp(vPoint.y, belly, top));
    float line = max(abs(length(fromAxis) - BODY_RADIUS + 0.24) - 0.035, max(0.22 - vPoint.x, vPoint.y - top + 0.1));
    colour = paint(colour, vec3(1.0, 0.788, 0.541), 0.4 * inside(line, pixel));

    if (isNearMouth())
        colour = paintRim(colour, pixel, step(fromMouth().y, 0.0));
    fragColor = colour;
}
#endif
