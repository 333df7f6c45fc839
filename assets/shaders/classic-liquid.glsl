// The liquid of the classic game: up to four bands inside a mask sprite, which lie level however the sprite is turned.
#include "include/batch.glsl"

uniform vec4 _C1;
uniform vec4 _C2;
uniform vec4 _C3;
uniform vec4 _C4;
uniform float _FillAmount = 0.0;
uniform float _SARM = 4.35;       // The height of one unit of fill at the present tilt.
uniform float _BandFill = 0.16;   // The fill of one band.
uniform float _HalfWidth = 0.42;  // Of this tube, at its widest.
uniform vec4 _Frame;              // The sprite's size, then the point in it where the circle of its foot is centred.
uniform float _FootRadius = 0.42;

#ifdef FRAGMENT
const vec3 SHADE = vec3(0.102, 0.039, 0.251);

// 1 above a height and 0 below it. Bands past the top one take no part, because their slots hold stale colours.
float above(float height, float band, float topBand)
{
    return coverage(0.1 + band * _BandFill * _SARM - height) * step(band, topBand);
}

float bubbles(vec2 point)
{
    vec2 cell = floor(point * vec2(2.4, 1.45));
    vec2 spot = fract(sin(vec2(dot(cell, vec2(12.9, 78.2)), dot(cell, vec2(39.3, 11.1))) + 1.0) * 437.5);
    return coverage(length(point - (cell + 0.2 + 0.6 * spot) / vec2(2.4, 1.45)) - 0.022 - 0.02 * spot.x);
}

void main()
{
    vec2 point = vUv * _Frame.xy - _Frame.zw;
    vec2 up = normalize(dFdy(point));
    float height = dot(point, up) + _FootRadius;

    // The last drops run out of a flat foot's corner too.
    float surface = _FillAmount * _SARM + mix(-0.2, 0.1, smoothstep(0.0, 0.02, _FillAmount));

    // Seen from a little above, a level circle is an ellipse; it flattens as the tube tips.
    float across = point.x / _HalfWidth;
    float upright = pow(max(up.y, 0.0), 6.0);
    float sag = 0.11 * sqrt(max(1.0 - across * across, 0.0)) * upright + 0.03 * (1.0 - upright);

    float topBand = max(ceil(_FillAmount / _BandFill - 0.02) - 1.0, 0.0);
    vec3 colour = mix(_C1.rgb, _C2.rgb, above(height + sag, 1.0, topBand));
    colour = mix(colour, _C3.rgb, above(height + sag, 2.0, topBand));
    colour = mix(colour, _C4.rgb, above(height + sag, 3.0, topBand)) * vColor.rgb;

    vec3 face = mix(colour, vec3(1.0), 0.34);
    face = mix(face, vec3(1.0), 0.45 * coverage(sag - 0.022 - abs(height - surface)) * upright);
    colour = mix(colour, SHADE, smoothstep(0.25, 1.0, abs(across)) * (across < 0.0 ? 0.26 : 0.32));
    colour = mix(colour, vec3(1.0), 0.22 * bubbles(point));
    colour = mix(colour, face, coverage(surface - sag - height));

    float alpha = texture(_MainTex, vUv).a * coverage(height - surface - sag) * step(0.001, _FillAmount);
    fragColor = premultiply(vec4(colour, alpha));
}
#endif
