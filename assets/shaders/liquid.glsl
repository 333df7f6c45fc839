// Banded liquid in a glass. Only the near side of the mesh is drawn: where that is above the level, the line of sight is
// followed down to the surface, which shows if it is met inside the vessel.
#pragma cull back
#pragma bounds mesh
// The bubbles bob 0.06 slots either way, at 1.2 a second along the triangle wave: 0.072 slots a second, foreshortened by
// the camera's 15 degrees to 0.07. The campaign's cameras show 23 slots (orthographic size 11.5, its largest tubes) to 32
// (16.1, its smallest) in the screen's height: at the full 1920 pixels 83 to 60 pixels a slot, so 5.8 to 4.2 pixels a
// second, and half that in a 960-pixel window. Drawn again 16 times a second at full size (8 in that window), a step is
// 0.36 pixels at the largest tubes and 0.26 at the smallest, which a bubble's edge, smoothed over a pixel, hides; 12 a
// second (6) would make steps of half a pixel.
#pragma redraws 16
#include "include/liquid.glsl"

VARYING vec3 vOnSurface;
VARYING vec2 vPoint; // In the vessel's outline as the camera sees it.
flat VARYING float vForeshortening;
flat VARYING vec3 vTopColour;

#ifdef VERTEX
void main()
{
    vec3 up = measureLiquid(aPosition);
    vec3 view = toLocalDirection(_CameraForward);
    vOnSurface = aPosition + view * vAbove / max(-dot(view, up), 0.08);

    mat2x3 axes = screenAxes();
    vPoint = aPosition * axes;
    vForeshortening = axes[1].y;

    // The last film of a band lets the one below show through.
    float depth = clamp((_FillAmount * _NColor - vTopBand) * 4.0, 0.0, 1.0);
    vTopColour = linearToSrgb(mix(_Array[int(max(vTopBand - 1.0, 0.0))].rgb, _Array[int(vTopBand)].rgb, depth));

    // An empty vessel folds its liquid into a point, which costs no pixels.
    gl_Position = _FillAmount * _NColor > 0.001 ? toClip(worldPosition()) : vec4(0.0, 0.0, 2.0, 1.0);
}
#else
// Two to a slot, swapping sides from one slot to the next. They bob, and belong to the glass rather than to the liquid.
float bubbles()
{
    float height = vPoint.y / vForeshortening + _NColor * 0.5 + 0.2;
    float slot = floor(height);
    vec2 point = vec2(vPoint.x - 0.1 - 0.22 * mod(slot, 2.0), height - slot);
    point.y -= 0.06 * (abs(fract(_Time * 0.3 + slot * 0.37) * 4.0 - 2.0) - 1.0);
    float nearest = min(distance(point, vec2(-0.1, 0.38)) - 0.058, distance(point, vec2(0.08, 0.66)) - 0.036);
    return clamp(0.5 - nearest / max(fwidth(vPoint.x), 1e-6), 0.0, 1.0);
}

void main()
{
    float edge = 1.0 - smoothstep(0.0, 0.3, -WALL - vesselDistance(vPoint, vForeshortening));
    vec3 side = mix(bandColour(), SHADE, edge * mix(0.26, 0.32, step(0.0, vPoint.x)));
    side = mix(side, vec3(1.0), 0.3 * bubbles());

    float shore = max(vesselDistance(vec2(length(vOnSurface.xz), vOnSurface.y), 1.0) + WALL, vOnSurface.y - LIP_Y);
    float pixelsInside = -shore / max(length(vec2(dFdx(shore), dFdy(shore))), 1e-6);
    vec3 surface = lighten(vTopColour, mix(1.9, 1.0, clamp(pixelsInside - 3.0 * _PixelScale + 0.5, 0.0, 1.0)));

    // Where the side fades out, the surface is whole behind it: two half-covered edges would leave a crack.
    float onSide = coverage(vAbove);
    float onSurface = max(clamp(pixelsInside + 0.5, 0.0, 1.0), step(0.001, onSide));
    fragColor = mix(vec4(surface, 1.0) * onSurface, vec4(side, 1.0), onSide);
}
#endif
