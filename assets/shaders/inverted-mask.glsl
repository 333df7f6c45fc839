// An overlay with outlined holes. A mask's alpha is above one half inside its shape, and falls with the distance from it.
// The middle two thirds of it lie over the target; the rest is room for the outline.
// A mask is never squeezed: it is drawn square, and its middle row and column stretch to fill the target.
#include "include/targets.glsl"

uniform sampler2DArray _TargetTextures;
uniform float _TargetRotations[MAX_TARGET];
uniform float _TargetTextureIds[16];

uniform vec4 _OutlineColor = vec4(1.0, 1.0, 1.0, 1.0);
uniform vec4 _BottomColor = vec4(0.0, 0.0, 0.0, 0.0); // The overlay turns to it toward the bottom, as far as its alpha says.

// In logical pixels.
uniform float _OutlineWidth = 8.0;
uniform float _GlowWidth = 36.0;
uniform float _Margin = 0.0;            // Added all round a hole.
uniform float _LargestShape = 100000.0; // A mask grows no larger, which keeps the corners of a large hole tight.

#ifdef FRAGMENT
const float SCREEN_HEIGHT = 1920.0;
const float REACH = 1.5;
const float KNEE = 0.1;
const float FAR = 1000.0;

// From the edge of one hole, in logical pixels; negative inside.
float distanceToHole(int i)
{
    vec2 halfSize = _TargetSizes[i].xy * (0.5 * SCREEN_HEIGHT);
    float scale = min(min(halfSize.x, halfSize.y), 0.5 * _LargestShape);
    if (scale < 0.5)
        return FAR;

    vec2 offset = (vUv - _TargetCenters[i].xy) * SCREEN_HEIGHT;
    float rotation = _TargetRotations[i];
    if (rotation != 0.0)
        offset = mat2(cos(rotation), -sin(rotation), sin(rotation), cos(rotation)) * offset;

    // Most of the screen is far from every hole, and sampling is what costs on a software renderer.
    vec2 beyond = abs(offset) - halfSize;
    if (max(beyond.x, beyond.y) > _Margin + _OutlineWidth + _GlowWidth)
        return FAR;

    vec2 inMask = sign(offset) * clamp((beyond / scale + 1.0) / REACH, 0.0, 1.0);
    float stored = 1.0 - 2.0 * textureLod(_TargetTextures, vec3(inMask * 0.5 + 0.5, _TargetTextureIds[i]), 0.0).a;
    float toShape = KNEE * stored / max(1.0 - abs(stored), 0.01) * scale;

    // The margin comes and goes with a hole that grows from nothing.
    return toShape + length(max(beyond - (REACH - 1.0) * scale, 0.0)) - min(_Margin, scale);
}

void main()
{
    float pixel = fwidth(vUv.y) * SCREEN_HEIGHT;
    float edge = FAR;
    for (int i = 0; i < int(_NTarget); i++)
        edge = min(edge, distanceToHole(i));

    float glow = clamp(1.0 - (edge - _OutlineWidth) / _GlowWidth, 0.0, 1.0);
    float outline = clamp(0.5 - (edge - _OutlineWidth) / pixel, 0.0, 1.0);
    float light = max(outline, 0.42 * glow * glow) * _OutlineColor.a;

    vec4 overlay = mix(vColor, vec4(_BottomColor.rgb, 1.0) * vColor.a, _BottomColor.a * (1.0 - vUv.y));
    fragColor = mix(overlay, vec4(_OutlineColor.rgb, 1.0), light) * clamp(0.5 + edge / pixel, 0.0, 1.0);
}
#endif
