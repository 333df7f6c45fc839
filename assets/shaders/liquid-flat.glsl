// Banded liquid in a sprite, which gives its shape: flat colour under a pale line.
#include "include/liquid.glsl"

uniform sampler2D _MainTex;
uniform float _Lift = 0.0; // How far the sprite's origin is above the middle of the slots.

VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    measureLiquid((inverse(_Model) * vec4(aPosition, 1.0)).xyz + vec3(0.0, _Lift, 0.0));
    vUv = aUv;
    gl_Position = toClip(aPosition);
}
#else
void main()
{
    vec3 colour = lighten(bandColour(), 1.3 * coverage(-vAbove - 0.1));
    fragColor = vec4(colour, 1.0) * coverage(vAbove) * texture(_MainTex, vUv).a;
}
#endif
