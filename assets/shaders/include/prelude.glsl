// Comes before every shader. A shader is one GLSL 3.30 file, compiled twice: with VERTEX defined, and with FRAGMENT.
// It may state, each on a line of its own (the first value is the default):
//   #pragma blend premultiplied | alpha | additive | off
//   #pragma depth test | write | off
//   #pragma cull off | back | front
//   #include "include/colour.glsl"
// Declare one uniform a line. Its initial value, in plain decimal numbers, is what a material starts with.
// Colours are sRGB and are written to the frame buffer as they are.
// Multisampling smooths only the edges of triangles: an edge that a shader draws needs coverage().

uniform mat4 _Model;            // The renderer's transform. Batched vertices (sprites, UI) are already in the world.
uniform mat4 _ViewProjection;
uniform vec4 _CameraPosition;   // w is 1 for a perspective camera, 0 for an orthographic one.
uniform vec3 _CameraForward;
uniform vec4 _ViewportPixels;   // x, y, width, height, in real pixels.
uniform float _PixelScale;      // Real pixels to a logical one.
uniform float _Time;            // Scaled seconds.

// The unit vector from a point of the world to the viewer.
vec3 toViewer(vec3 world)
{
    return _CameraPosition.w > 0.5 ? normalize(_CameraPosition.xyz - world) : -_CameraForward;
}

vec4 premultiply(vec4 colour)
{
    return vec4(colour.rgb * colour.a, colour.a);
}

#ifdef VERTEX
#define VARYING out

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec3 aNormal;
layout(location = 4) in vec4 aTangent;
layout(location = 5) in vec3 aWeldedNormal; // Equal wherever vertices coincide: for outlines.

vec3 worldPosition()
{
    return (_Model * vec4(aPosition, 1.0)).xyz;
}

// Generated solids that were never given a colour hold (0, 0, 0, 0), which means white here.
vec4 meshColor()
{
    return aColor == vec4(0.0) ? vec4(1.0) : aColor;
}

// Right under uneven and mirroring scales too; not normalised.
vec3 worldNormal(vec3 normal)
{
    mat3 m = mat3(_Model);
    mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    return cofactors * normal * sign(dot(m[0], cofactors[0]));
}

vec4 toClip(vec3 world)
{
    return _ViewProjection * vec4(world, 1.0);
}
#else
#define VARYING in

out vec4 fragColor;

// From (0, 0) at the bottom left of the camera's picture to (1, 1).
vec2 viewportUv()
{
    return (gl_FragCoord.xy - _ViewportPixels.xy) / _ViewportPixels.zw;
}

// 1 where the signed distance is negative, 0 where it is positive, and one pixel of slope between.
float coverage(float signedDistance)
{
    return clamp(0.5 - signedDistance / max(fwidth(signedDistance), 1e-6), 0.0, 1.0);
}
#endif
