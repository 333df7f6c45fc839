// The outline of a container, in its own frame: the y axis runs through it, and the origin is the middle of its slots.
// The body is a capsule and the neck a cylinder. One unit is one slot, and 80 pixels of the look.
uniform vec4 _Vessel = vec4(0.825, 0.825, 1.1, 0.11); // Body radius, neck radius, the shoulder above the full level, wall.
uniform vec4 _Ends = vec4(0.25, 1.1, 0.0, 0.0);       // The glass below the lowest slot, and above the highest.
uniform float _NColor = 4.0;

#define BODY_RADIUS _Vessel.x
#define NECK_RADIUS _Vessel.y
#define WALL _Vessel.w
#define BELLY_Y (BODY_RADIUS - _Ends.x - _NColor * 0.5)
#define SHOULDER_Y (_Vessel.z + _NColor * 0.5)
#define LIP_Y (_Ends.y + _NColor * 0.5)

// The signed distance to the outside of a vessel without a lip, from (distance to the axis, height).
// Seen at an angle the axis is foreshortened, while the round ends stay round.
float vesselDistance(vec2 point, float foreshortening)
{
    float belly = BELLY_Y * foreshortening;
    float shoulder = SHOULDER_Y * foreshortening;
    float body = length(vec2(point.x, point.y - clamp(point.y, belly, shoulder))) - BODY_RADIUS;
    float neck = length(vec2(point.x, min(point.y - shoulder, 0.0))) - NECK_RADIUS;
    return min(body, neck);
}

#ifdef VERTEX
vec3 toLocalDirection(vec3 world)
{
    return normalize(inverse(mat3(_Model)) * world);
}

// The local directions that run across the vessel and along it on the screen.
mat2x3 screenAxes()
{
    vec3 view = toLocalDirection(_CameraForward);
    vec3 across = normalize(cross(vec3(0.0, 1.0, 0.0), view));
    return mat2x3(across, cross(view, across));
}
#endif
