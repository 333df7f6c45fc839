// The smoothed silhouette of a curved solid, for a picture without multisampling. dot(normal, towards the viewer) falls to
// 0 at the silhouette, and divided by how much it changes over a pixel it is a distance in pixels. A mesh's triangles end
// somewhere near that line, either side of it: the edge is drawn half a pixel inside, so that it seldom falls on them.

#ifdef FRAGMENT
// Pixels from the line where the facing is 0 to the middle of the smoothed edge. A solid and its ink both draw theirs
// that much further in, so that the ink keeps its width.
const float SilhouetteInset = 0.5;

// 1 inside, 0 outside, one pixel of slope at the silhouette. Where the facing does not change (a flat face, or a shell
// whose normals all point one way), the face is covered whole and its triangles' edges are the silhouette, as they are.
float silhouette(float facing)
{
    float rate = fwidth(facing);
    return rate > 1e-4 ? clamp(facing / rate + 0.5 - SilhouetteInset, 0.0, 1.0) : 1.0;
}
#endif
