// A ribbon of liquid with a pale line down its middle.
#include "include/stream.glsl"

#ifdef FRAGMENT
void main()
{
    float offCentre = abs(vUv.x * 2.0 - 1.0);
    fragColor = jet(offCentre, 0.35 * coverage(offCentre - 0.25));
}
#endif
