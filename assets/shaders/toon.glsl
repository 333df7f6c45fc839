// A solid mesh in the collectibles' light, coloured by its vertices and its base colour, whose alpha fades it out. Its
// silhouette is smoothed into what was drawn before it: an ink goes under it, not after it.
#pragma depth write
#pragma cull back
#include "include/toon.glsl"
#include "include/silhouette.glsl"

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
    vec3 normal = normalize(vNormal);
    vec3 viewer = normalize(vViewer);
    float cover = silhouette(dot(normal, viewer));

    // An uncovered fragment would still write its depth, and hide what is drawn after it behind.
    if (cover <= 0.0)
        discard;
    fragColor = premultiply(vec4(toonLight(vColor.rgb, normal, viewer), vColor.a * cover));
}
#endif
