// A piece of a collectible that is still locked: one matt colour, paler while it is next, and shadeless as it flashes white.
#pragma depth write
#pragma cull back
#pragma bounds mesh
#include "include/toon.glsl"
#include "include/silhouette.glsl"

uniform vec4 _BaseColor = vec4(0.639, 0.616, 0.737, 1.0);
uniform vec4 _NextColor = vec4(0.769, 0.741, 0.839, 1.0);
uniform float _Outline = 0.0;
uniform vec4 _OutlineStart = vec4(1.0);
uniform vec4 _OutlineEnd = vec4(1.0);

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
    vec3 normal = normalize(vNormal);
    vec3 lit = toonLight(base, normal, -_CameraForward);

    // Its neighbours may hide the halo, so the next piece also catches that light on its own edges.
    float edge = smoothstep(0.25, 0.9, 1.0 + dot(normal, _CameraForward));
    lit = mix(lit, _OutlineStart.rgb, _Outline * (0.55 * edge + 0.14 - 0.14 * sin(_Time * 3.5)));
    vec4 colour = vec4(mix(lit, base, smoothstep(0.78, 1.0, base.r)), 1.0);

    // The halo's line is drawn after the solids, and cannot pass under a smoothed edge that has written its depth: while
    // it shows, the edge blends into its colour (as curio-halo pulses it) rather than into what lies behind.
    float cover = silhouette(dot(normal, -_CameraForward));
    if (cover <= 0.0 && _Outline <= 0.0)
        discard;
    vec4 halo = vec4(mix(_OutlineStart.rgb, _OutlineEnd.rgb, 0.5 + 0.5 * sin(_Time * 3.5)), 1.0) * _Outline;
    fragColor = colour * cover + halo * (1.0 - cover);
}
#endif
