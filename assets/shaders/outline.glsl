// A pass that inks round a solid: the mesh's far side, grown by the same width on screen everywhere. Drawn before the
// surface, whose smoothed silhouette blends over it; its own outer edge is smoothed where the facing of the mesh's normals
// reaches 0. On a coarse mesh that line can pass onto the near side, where the edge stays that of the triangles: drawing
// the near side too (cull off) cost a Home at rest 6 to 10 ms of processor a frame on a software device, for a few pixels.
#pragma depth write
#pragma cull front
#pragma bounds grown _OutlineWidth
#include "include/silhouette.glsl"

uniform vec4 _OutlineColor = vec4(0.1647, 0.0902, 0.251, 1.0);
uniform float _OutlineWidth = 5.0; // Logical pixels.
uniform float _OutlineDepth = 0.0; // World units further back: parts that merely touch then get no line between them.
uniform vec4 _BaseColor = vec4(1.0); // Only its alpha counts, so that a property block fades the outline with the surface.

// Towards the viewer, of the shading normal: the far side faces away, except at its silhouette, which the growth moves
// out to the ink's outer edge.
VARYING float vFacing;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vFacing = dot(normalize(worldNormal(aNormal)), toViewer(world));

    vec4 clip = toClip(world - toViewer(world) * _OutlineDepth);
    vec3 normal = normalize(worldNormal(aWeldedNormal));
    vec4 shift = _ViewProjection * vec4(normal, 0.0);
    vec2 outward = (shift.xy * clip.w - clip.xy * shift.w) * _ViewportPixels.zw;
    clip.xy += outward / max(length(outward), 1e-6) * _OutlineWidth * _PixelScale * 2.0 / _ViewportPixels.zw * clip.w;
    gl_Position = clip;
}
#else
void main()
{
    float cover = silhouette(-vFacing);

    // An uncovered fragment would still write its depth, and hide what is drawn after it behind.
    if (cover <= 0.0)
        discard;
    fragColor = premultiply(_OutlineColor) * (_BaseColor.a * cover);
}
#endif
