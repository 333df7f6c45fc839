// A solid mesh in the collectibles' light, coloured by its vertices and its base colour, whose alpha fades it out. Its
// silhouette is smoothed into what was drawn before it: an ink goes under it, not after it.
#pragma depth write
#pragma cull back
#pragma bounds mesh
#include "include/toon.glsl"
#include "include/silhouette.glsl"

uniform vec4 _BaseColor = vec4(1.0);

VARYING vec3 vNormal;
VARYING vec3 vWelded;
VARYING vec3 vViewer;
VARYING vec4 vColor;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vNormal = worldNormal(aNormal);
    vWelded = worldNormal(aWeldedNormal);
    vViewer = toViewer(world);
    vColor = meshColor() * _BaseColor;
    gl_Position = toClip(world);
}
#else
void main()
{
    vec3 normal = normalize(vNormal);
    vec3 viewer = normalize(vViewer);

    // An ink built into a mesh, as a shell seen from inside, has normals that all point one way and away from the viewer,
    // so that it catches no light: its silhouette comes from the shape of the shell instead.
    float facing = dot(normal, viewer);
    bool isShell = fwidth(facing) < 1e-4 && facing < 0.0;
    float cover = silhouette(isShell ? dot(normalize(vWelded), viewer) : facing);

    // An uncovered fragment would still write its depth, and hide what is drawn after it behind.
    if (cover <= 0.0)
        discard;
    fragColor = premultiply(vec4(toonLight(vColor.rgb, normal, viewer), vColor.a * cover));
}
#endif
