// The three colours of the logo, rising through a drop in the middle of the screen. The image covers the whole screen.
#include "include/batch.glsl"

uniform float _FillAmount = 0.0; // The level of the surface, in screen heights.
uniform float _DropSize = 400.0; // The drop's height, in logical pixels.

#ifdef FRAGMENT
const vec2 SCREEN = vec2(1080.0, 1920.0);
const vec3 TEAL = vec3(0.133, 0.784, 0.753);
const vec3 PINK = vec3(0.973, 0.314, 0.561);
const vec3 GOLD = vec3(1.0, 0.8, 0.26);

// Parabolas end to end: close to a sine with a period of 2, and much cheaper on a software renderer.
float wave(float x)
{
    float t = fract(x * 0.5) * 2.0 - 1.0;
    return 4.0 * t * (1.0 - abs(t));
}

void main()
{
    // From the middle of the screen, in heights of the drop.
    vec2 p = (vUv - 0.5) * SCREEN / _DropSize;
    float pixel = 1.0 / (_PixelScale * _DropSize);
    float swell = 0.03 * wave(p.x * 3.0 + _Time * 3.5);

    vec3 colour = mix(TEAL, PINK, clamp((p.y + 0.24 + swell) / pixel + 0.5, 0.0, 1.0));
    colour = mix(colour, GOLD, clamp((p.y - 0.02 - swell) / pixel + 0.5, 0.0, 1.0));

    // A full screen has no surface to show.
    float depth = _FillAmount >= 1.0 ? 1.0 : (_FillAmount - 0.5) * SCREEN.y / _DropSize + swell - p.y;
    float foam = clamp((0.03 - depth) / pixel + 0.5, 0.0, 1.0);

    vec2 fromStreak = p - vec2(-0.24, -0.1);
    fromStreak -= vec2(0.1, 0.2) * clamp(dot(fromStreak, vec2(2.0, 4.0)), 0.0, 1.0);
    float gloss = clamp((0.028 - length(fromStreak)) / pixel + 0.5, 0.0, 1.0);

    // Its alpha is squared because it bursts over the whole screen, where a slow fade would be a flash.
    colour = mix(colour, vec3(1.0), max(0.5 * foam, 0.75 * gloss));
    fragColor = vec4(colour, 1.0) * vColor.a * vColor.a * clamp(depth / pixel + 0.5, 0.0, 1.0);
}
#endif
