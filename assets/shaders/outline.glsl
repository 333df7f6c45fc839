// An extra pass that inks round a solid: the mesh's far side, grown by the same width on screen everywhere.
#pragma depth write
#pragma cull front

uniform vec4 _OutlineColor = vec4(0.1647, 0.0902, 0.251, 1.0);
uniform float _OutlineWidth = 5.0; // Logical pixels.
uniform float _OutlineDepth = 0.0; // World units further back: parts that merely touch then get no line between them.
uniform vec4 _BaseColor = vec4(1.0); // Only its alpha counts, so that a property block fades the outline with the surface.

#ifdef VERTEX
void main()
{
    vec4 clip = toClip(worldPosition() - toViewer(worldPosition()) * _OutlineDepth);
    vec3 normal = normalize(worldNormal(aWeldedNormal));
    vec4 shift = _ViewProjection * vec4(normal, 0.0);
    vec2 outward = (shift.xy * clip.w - clip.xy * shift.w) * _ViewportPixels.zw;
    clip.xy += outward / max(length(outward), 1e-6) * _OutlineWidth * _PixelScale * 2.0 / _ViewportPixels.zw * clip.w;
    gl_Position = clip;
}
#else
void main()
{
    fragColor = premultiply(_OutlineColor) * _BaseColor.a;
}
#endif
