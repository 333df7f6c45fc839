namespace Zarvane.Tools.Layouts;

/// <summary>Places objects in a box: one matrix for each.</summary>
public abstract class Layout3D
{
    public CubeOffset padding;

    public Layout3D SetPadding(CubeOffset offset)
    {
        padding = offset;
        return this;
    }

    public abstract Matrix4x4[] GetLayoutOrder(Vector3[] scales);

    public abstract Matrix4x4[] GetLayoutOrder(int nObject);
}
