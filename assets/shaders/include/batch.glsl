// The vertex stage of anything drawn through the batch: sprites, UI, lines, particles.
uniform sampler2D _MainTex;

VARYING vec2 vUv;
VARYING vec4 vColor; // Premultiplied.

#ifdef VERTEX
void main()
{
    vUv = aUv;
    vColor = premultiply(aColor);
    gl_Position = toClip(aPosition);
}
#endif
