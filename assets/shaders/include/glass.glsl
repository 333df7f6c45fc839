// Both sides of a glass are painted on a hull that is a little larger than it, in the vessel's outline as the camera sees it.
#include "include/vessel.glsl"

VARYING vec2 vPoint;
flat VARYING float vForeshortening;
flat VARYING vec2 vMouth; // The half axes of the rim's ellipse.

#ifdef VERTEX
void main()
{
    // The hull has few sides, so it is turned about its axis to show the camera its full width.
    mat2x3 axes = screenAxes();
    vec3 position = axes[0] * aPosition.x + vec3(-axes[0].z, 0.0, axes[0].x) * aPosition.z + vec3(0.0, aPosition.y, 0.0);
    vPoint = position * axes;
    vForeshortening = axes[1].y;

    // Even edge on, the rim is drawn open.
    vMouth = (NECK_RADIUS + 0.03) * vec2(1.0, max(sqrt(max(1.0 - axes[1].y * axes[1].y, 0.0)), 0.24));
    gl_Position = toClip((_Model * vec4(position, 1.0)).xyz);
}
#else
const vec3 INK = vec3(0.165, 0.09, 0.251);
const float RIM_WIDTH = 0.075; // Half of it.

// A layer of paint over a premultiplied colour.
vec4 paint(vec4 under, vec3 colour, float alpha)
{
    return mix(under, vec4(colour, 1.0), alpha);
}

// Cheaper than coverage() for the many edges of a glass, whose distances all grow at the same rate.
float inside(float signedDistance, float pixel)
{
    return clamp(0.5 - signedDistance / pixel, 0.0, 1.0);
}

float pixelSize()
{
    return length(vec2(dFdx(vPoint.x), dFdy(vPoint.x)));
}

vec2 fromMouth()
{
    return vPoint - vec2(0.0, LIP_Y * vForeshortening);
}

// Most of a glass is far from its rim, and a software renderer feels every ellipse that it need not measure.
bool isNearMouth()
{
    return fromMouth().y > -vMouth.y - 0.2;
}

float mouthDistance(vec2 point)
{
    float scaled = length(point / vMouth);
    return scaled * (scaled - 1.0) / max(length(point / (vMouth * vMouth)), 1e-4);
}

vec4 paintRim(vec4 under, float pixel, float alpha)
{
    under = paint(under, vec3(0.612, 0.608, 0.863), alpha * inside(abs(mouthDistance(fromMouth())) - RIM_WIDTH, pixel));
    float lit = abs(mouthDistance(fromMouth() - vec2(0.0, 0.022))) - RIM_WIDTH + 0.022;
    return paint(under, vec3(0.91, 0.933, 1.0), alpha * inside(lit, pixel));
}
#endif
