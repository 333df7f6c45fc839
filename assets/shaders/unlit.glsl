// A solid mesh in its texture, vertex colours and base colour. For a see-through one, give the material the depth mode Test.
#pragma depth write
#pragma cull back
#pragma bounds mesh

uniform sampler2D _MainTex;
uniform vec4 _BaseColor = vec4(1.0);

VARYING vec2 vUv;
VARYING vec4 vColor;

#ifdef VERTEX
void main()
{
    vUv = aUv;
    vColor = premultiply(meshColor() * _BaseColor);
    gl_Position = toClip(worldPosition());
}
#else
void main()
{
    fragColor = texture(_MainTex, vUv) * vColor;
}
#endif
