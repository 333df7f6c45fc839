// The glow round the piece that is next: the mesh's far side, grown along its normals, pulsing between two colours.
#pragma cull front
#include "include/silhouette.glsl"

uniform float _Outline = 0.0;
uniform vec4 _OutlineStart = vec4(1.0);
uniform vec4 _OutlineEnd = vec4(1.0);
uniform float _Width = 10.0;   // World units.
uniform float _Softness = 0.0; // 0 for a line, 1 for a haze that fades towards its edge.

VARYING float vThickness;

#ifdef VERTEX
void main()
{
    vec3 normal = normalize(worldNormal(aWeldedNormal));
    vThickness = dot(normal, _CameraForward);

    // It grows flat on the screen. The haze stands well back, or that of one lump of a piece would veil the next.
    vec3 across = normal - _CameraForward * vThickness;
    vec3 outward = mix(across / max(length(across), 0.2), across, _Softness);
    gl_Position = toClip(worldPosition() + outward * _Width * _Outline + _CameraForward * mix(6.0, 60.0, _Softness));
}
#else
void main()
{
    float pulse = 0.5 + 0.5 * sin(_Time * 3.5);
    float haze = smoothstep(0.0, 0.95, vThickness) * (0.55 + 0.35 * pulse);
    float line = silhouette(vThickness);
    fragColor = premultiply(vec4(mix(_OutlineStart.rgb, _OutlineEnd.rgb, pulse), mix(line, haze, _Softness) * _Outline));
}
#endif
