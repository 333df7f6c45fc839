// A collectible's liquid, as one solid. In a closed glass the level is painted on, and the surface is found by following
// the line of sight to its plane. An open pool is a disc, whose vertices tilt.
#pragma depth write
#pragma cull back
#include "include/toon.glsl"
#include "include/silhouette.glsl"

// In a 960-pixel window a collectible shows about half a pixel a unit: a glass's surface wobbles by at most 4 pixels a
// second there and a pool's soft ripples, 36 pixels apart, travel 15 a second. Drawn again 20 times a second at full size
// (10 in that window), a ripple steps by a pixel and a half of a gentle gradient, and a surface by a third of a pixel.
// Whatever else such a liquid stands under is drawn again with it.
#pragma redraws 20

// A pool's vertices rise and fall by the slope times their distance from its middle. The slope's length reaches 0.146 in
// the game (the spring's most wobble of 0.3 on both axes, with the idle sway, at a pool's quarter share); the vertex stage
// clamps it to this, so that the pool's box grown by that share holds all that it draws.
#pragma bounds tilted 0.15

uniform vec4 _BaseColor = vec4(1.0);
uniform vec4 _GlassColor = vec4(0.86, 0.9, 1.0, 1.0);
uniform float _Level = 0.0;         // In the mesh's own space, as is the radius.
uniform float _SurfaceRadius = 0.0; // Of the glass at that level; 0 for an open pool.
uniform float _Sway = 1.0;          // The share of the wobble that shows.
uniform float _WobbleX = 0.0;
uniform float _WobbleZ = 0.0;

const float MostTilt = 0.15; // As the bounds pragma says.

VARYING vec3 vNormal;
VARYING vec3 vLocal;
VARYING vec3 vSight;
VARYING vec2 vSlope;

#ifdef VERTEX
void main()
{
    vec2 idle = 0.03 * vec2(sin(_Time * 1.7), cos(_Time * 1.3));
    vSlope = (tan(vec2(-_WobbleX, 0.4 * _WobbleZ) * 1.5708) + idle) * _Sway;
    vLocal = aPosition;
    if (_SurfaceRadius == 0.0)
        vLocal.y += dot(vSlope * min(1.0, MostTilt / max(length(vSlope), 1e-6)), aPosition.xz);

    vNormal = worldNormal(aNormal);
    vSight = _CameraForward * mat3(_Model);
    gl_Position = toClip((_Model * vec4(vLocal, 1.0)).xyz);
}
#else
vec3 pool()
{
    float ripple = 0.5 + 0.5 * sin(length(vLocal.xz) * 0.09 - _Time * 2.5);
    return mix(_BaseColor.rgb, vec3(1.0), 0.08 + 0.22 * smoothstep(0.55, 0.9, ripple));
}

vec3 vessel()
{
    vec3 up = vec3(-vSlope.x, 1.0, -vSlope.y);
    float height = dot(vLocal, up) - _Level;
    vec3 onSurface = vLocal + vSight * height / max(-dot(vSight, up), 0.02);
    vec3 colour = mix(_GlassColor.rgb, mix(_BaseColor.rgb, vec3(1.0), 0.45), coverage(length(onSurface.xz) - _SurfaceRadius));
    colour = mix(colour, _BaseColor.rgb, coverage(height));

    // Half lit, for potions shine a little by themselves.
    return mix(colour, toonLight(colour, normalize(vNormal), -_CameraForward), 0.75);
}

void main()
{
    // An open pool is flat, and lies inside something that hides its edge.
    float cover = _SurfaceRadius == 0.0 ? 1.0 : silhouette(dot(normalize(vNormal), -_CameraForward));
    if (cover <= 0.0)
        discard;
    fragColor = vec4(_SurfaceRadius == 0.0 ? pool() : vessel(), 1.0) * cover;
}
#endif
