// Liquid of one colour in any closed mesh whose origin is its middle. The mesh is cut at the level, and the inside that
// shows through the cut stands in for the surface.
#pragma depth write
#pragma cull off
#include "include/toon.glsl"

uniform vec4 _BaseColor = vec4(1.0);
uniform vec4 _TopColor = vec4(1.0, 1.0, 1.0, 0.34); // Mixed into the surface by its alpha.
uniform float _FillAmount = 0.6;
uniform float _Height = 1.0;                        // Of the mesh, in its own units.
uniform float _WobbleX = 0.0;                       // 1 is a quarter turn.
uniform float _WobbleZ = 0.0;

VARYING vec3 vNormal;
VARYING vec3 vViewer;
VARYING float vAbove;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vec3 offset = (world - _Model[3].xyz) / length(_Model[1].xyz);
    vec2 slope = tan(vec2(_WobbleX, -_WobbleZ) * 1.5708);
    vAbove = offset.y + dot(offset.xz, slope) - (_FillAmount - 0.5) * _Height;
    vNormal = worldNormal(aNormal);
    vViewer = toViewer(world);
    gl_Position = toClip(world);
}
#else
void main()
{
    float cover = coverage(vAbove);
    float underEdge = coverage(vAbove + _Height * 0.025);
    if (cover <= 0.0)
        discard;

    vec3 side = mix(toonLight(_BaseColor.rgb, normalize(vNormal), normalize(vViewer)), _BaseColor.rgb, 0.45);
    vec3 surface = mix(_BaseColor.rgb, _TopColor.rgb, _TopColor.a);
    vec3 edge = mix(_BaseColor.rgb, _TopColor.rgb, 0.65);
    fragColor = premultiply(vec4(mix(edge, gl_FrontFacing ? side : surface, underEdge), _BaseColor.a));
}
#endif
