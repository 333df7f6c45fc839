// The level and the bands of the liquid in a vessel. Heights are measured from its middle along the world's up, wobble included.
#include "include/colour.glsl"
#include "include/vessel.glsl"

uniform float _FillAmount = 1.0;
uniform float _Height = 4.0;
uniform float _Flow = 0.0;
uniform float _WobbleX = 0.0;
uniform float _WobbleZ = 0.0;
uniform vec4 _Array[16];
uniform vec4 _LockedColor = vec4(0.0);
uniform vec4 _TopColor = vec4(0.34, 0.34, 0.34, 0.0); // How far each channel of the surface goes towards white.

VARYING float vAbove; // The height above the surface.
VARYING float vBand;  // 0 at the bottom of the lowest band, 1 at its top, and so on.
flat VARYING float vTopBand;

#ifdef VERTEX
const float FILM = 0.26; // The depth of the liquid that runs over the lip.

// Sets the varyings for a local point, and returns the local direction that is square to the surface.
vec3 measureLiquid(vec3 point)
{
    // The camera looks down, so the farther end of a vessel that is swung into the depth seems higher. The liquid goes by
    // what is seen, and stays level on the screen.
    float seemingRise = -normalize(_Model[1].xyz).z * _CameraForward.y / _CameraForward.z;
    float upright = toLocalDirection(vec3(0.0, 1.0, 0.0)).y + seemingRise;
    float units = _FillAmount * _NColor;
    float sump = _Ends.x - WALL;
    float bottom = min(BELLY_Y * upright, SHOULDER_Y * upright) - BODY_RADIUS + WALL;
    float lip = LIP_Y * upright - (NECK_RADIUS - WALL) * sqrt(max(1.0 - upright * upright, 0.0));

    // Upright, the level is the fill. Tilted to pour, it is wherever the liquid just runs over the lip.
    float pouring = 1.0 - smoothstep(0.42, 0.85, upright);
    float standing = min((_FillAmount - 0.5) * _Height - sump * (1.0 - min(units, 1.0)), lip);
    float level = mix(bottom - 0.05, mix(standing, lip + FILM * _Flow, pouring), min(units * 4.0, 1.0));

    vec3 up = toLocalDirection(vec3(_WobbleX, 1.0, _WobbleZ * 0.4) * vec3(1.0 - pouring, 1.0, 1.0 - pouring));
    up.y += seemingRise;
    float height = dot(point, up);
    vAbove = units > 0.001 ? height - level : 100.0;

    // The bands share what is below the lip, so that only the top one ever runs out.
    float base = bottom + sump * upright;
    vBand = (height - base) / max(min(level, lip) - base, 0.01) * units;
    vTopBand = clamp(ceil(units - 0.001) - 1.0, 0.0, 15.0);
    return up;
}
#else
const vec3 SHADE = vec3(0.102, 0.039, 0.251);

// The colour of the bands, with a seam between hidden ones.
vec3 bandColour()
{
    float boundary = floor(vBand + 0.5);
    vec3 below = _Array[int(clamp(boundary - 1.0, 0.0, vTopBand))].rgb;
    vec3 above = _Array[int(clamp(boundary, 0.0, vTopBand))].rgb;
    float pixels = (vBand - boundary) / max(fwidth(vBand), 1e-6);
    vec3 colour = linearToSrgb(mix(below, above, clamp(0.5 + pixels, 0.0, 1.0)));

    bool isSeam = boundary > 0.5 && boundary <= vTopBand && below == _LockedColor.rgb && above == below;
    return mix(colour, SHADE, isSeam ? 0.35 * clamp(0.5 + 1.5 * _PixelScale - abs(pixels), 0.0, 1.0) : 0.0);
}

vec3 lighten(vec3 colour, float strength)
{
    return mix(colour, vec3(1.0), _TopColor.rgb * strength);
}
#endif
