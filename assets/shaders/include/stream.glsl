// A jet of liquid, shown between its tail and its head, and above the surface that it lands on.
uniform vec4 _Color = vec4(1.0);
uniform float _StartRatio = 1.0;
uniform float _EndRatio = 0.0;
uniform float _LimitY = -1000.0;

VARYING vec2 vUv; // y runs from the spout to the end.
VARYING vec3 vNormal;
VARYING float vWorldY;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vUv = aUv;
    vNormal = aNormal;
    vWorldY = world.y;
    gl_Position = toClip(world);
}
#else
// offCentre is 0 in the middle of the jet as the camera sees it and 1 at its edges; it rounds the head and the tail.
vec4 jet(float offCentre, float core)
{
    const float ROUNDING = 0.025;
    float cap = ROUNDING * (1.0 - offCentre * offCentre);
    float head = vUv.y - _StartRatio - cap + ROUNDING * (1.0 - _StartRatio);
    float tail = _EndRatio * (1.0 + 2.0 * ROUNDING) - vUv.y - cap - 0.001;
    float shown = coverage(head) * coverage(tail) * coverage(_LimitY - vWorldY);
    return vec4(mix(_Color.rgb, vec3(1.0), core), 1.0) * shown;
}
#endif
