// A piece of a collectible that is still locked: one matt colour, paler while it is next, and shadeless as it flashes white.
#pragma depth write
#pragma cull back
#include "include/toon.glsl"

uniform vec4 _BaseColor = vec4(0.639, 0.616, 0.737, 1.0);
uniform vec4 _NextColor = vec4(0.769, 0.741, 0.839, 1.0);
uniform float _Outline = 0.0;

VARYING vec3 vNormal;

#ifdef VERTEX
void main()
{
    vNormal = worldNormal(aNormal);
    gl_Position = toClip(worldPosition());
}
#else
void main()
{
    vec3 base = mix(_BaseColor.rgb, _NextColor.rgb, _Outline);
    vec3 lit = toonLight(base, normalize(vNormal), -_CameraForward);
    fragColor = vec4(mix(lit, base, smoothstep(0.78, 1.0, base.r)), 1.0);
}
#endif
