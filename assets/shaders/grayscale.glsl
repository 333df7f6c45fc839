// Post-processing: the camera's picture, drained of colour.
#pragma depth off
#include "include/batch.glsl"
#include "include/colour.glsl"

uniform float _Intensity = 1.0;

#ifdef FRAGMENT
void main()
{
    vec4 picture = texture(_MainTex, vUv);
    fragColor = vec4(mix(picture.rgb, vec3(luminance(picture.rgb)), _Intensity), picture.a);
}
#endif
