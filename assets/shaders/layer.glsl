// A picture of solids that stood still, laid back where they were drawn, with the depth that they left: what is drawn
// after it is hidden as the solids would hide it. Its texels are the window's pixels from the corner that _LayerOrigin
// names, so nothing is filtered; its colours are premultiplied, and where no solid was, it keeps nothing.
#pragma depth write
#pragma cull off

uniform sampler2D _MainTex;
uniform sampler2D _MainDepth;
uniform vec4 _LayerOrigin; // x, y, in the window's pixels.

#ifdef VERTEX
void main()
{
    // The quad is placed in clip space already.
    gl_Position = _Model * vec4(aPosition, 1.0);
}
#else
void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy - _LayerOrigin.xy);
    float depth = texelFetch(_MainDepth, texel, 0).r;
    if (depth >= 1.0)
        discard;
    gl_FragDepth = depth;
    fragColor = texelFetch(_MainTex, texel, 0);
}
#endif
