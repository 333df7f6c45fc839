// Vertex colours alone, for large areas: a software renderer spends a third of its time on a sprite's texture.
#include "include/batch.glsl"

#ifdef FRAGMENT
void main()
{
    fragColor = vColor;
}
#endif
