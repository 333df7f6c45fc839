// What a target effect hands its shader. The image is a square as high as the screen and centred on it, so vUv, centres and
// sizes are all in screen heights. The image's colour is the overlay's, and its alpha the strength of the effect.
#include "include/batch.glsl"

#define MAX_TARGET 8

uniform vec4 _TargetCenters[MAX_TARGET];
uniform vec4 _TargetSizes[MAX_TARGET]; // Full widths and heights.
uniform float _NTarget;                // Later entries are stale.
