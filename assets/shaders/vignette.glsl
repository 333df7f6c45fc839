// An overlay that clears softly in an ellipse round each target.
#include "include/targets.glsl"

uniform float _Smoothness = 0.0; // The width of the soft edge, in screen heights.

#ifdef FRAGMENT
void main()
{
    float shade = 1.0;
    for (int i = 0; i < int(_NTarget); i++)
    {
        // Wide enough to take in most of the target's corners.
        vec2 radii = max(_TargetSizes[i].xy * 0.6, 0.0001);
        vec2 offset = vUv - _TargetCenters[i].xy;
        float inRadii = max(length(offset / radii), 0.0001);
        float outside = (inRadii - 1.0) * inRadii / max(length(offset / (radii * radii)), 0.0001);
        shade *= smoothstep(0.0, max(_Smoothness, 0.001), outside);
    }

    fragColor = vColor * shade;
}
#endif
