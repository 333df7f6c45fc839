// A round jet with a pale core.
#pragma cull back
#include "include/stream.glsl"

#ifdef FRAGMENT
void main()
{
    float facing = dot(normalize(vNormal), _CameraForward);
    float offCentre = sqrt(max(1.0 - facing * facing, 0.0));
    fragColor = jet(offCentre, 0.42 * (1.0 - smoothstep(0.3, 0.5, offCentre)));
}
#endif
