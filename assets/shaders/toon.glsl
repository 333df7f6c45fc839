// A solid mesh in the collectibles' light, coloured by its vertices and its base colour, whose alpha fades it out.
#pragma depth write
#pragma cull back
#include "include/toon.glsl"

uniform vec4 _BaseColor = vec4(1.0);

VARYING vec3 vNormal;
VARYING vec3 vViewer;
VARYING vec4 vColor;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vNormal = worldNormal(aNormal);
    vViewer = toViewer(world);
    vColor = meshColor() * _BaseColor;
    gl_Position = toClip(world);
}
#else
void main()
{
    fragColor = premultiply(vec4(toonLight(vColor.rgb, normalize(vNormal), normalize(vViewer)), vColor.a));
}
#endif
