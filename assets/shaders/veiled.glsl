// A picture drained of its own colours and given one: something that the player has yet to earn.
#include "include/batch.glsl"

#ifdef FRAGMENT
uniform vec4 _BaseColor;

void main()
{
    vec4 texel = texture(_MainTex, vUv);
    float brightness = dot(texel.rgb, vec3(0.299, 0.587, 0.114));
    fragColor = vec4(brightness * _BaseColor.rgb, texel.a) * vColor;
}
#endif
