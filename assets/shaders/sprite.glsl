// What the batch draws with when it is given no material: texture times vertex colour.
#include "include/batch.glsl"

#ifdef FRAGMENT
void main()
{
    fragColor = texture(_MainTex, vUv) * vColor;
}
#endif
