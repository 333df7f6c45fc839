/*
 * Lays out equal cells in rows along three axes. GetLayoutOrder first settles the count on each
 * axis, then the cell size, gap and offset, and finally turns each index into a matrix. These
 * results stay in the object, so GetPosition and IndexToPosition describe the latest layout and
 * need one to have run. The setters return the grid for chaining, but SetPadding returns the base
 * type and so belongs at the end of a chain.
 */
namespace Zarvane.Tools.Layouts;

/// <summary>A grid centred on the origin, as near to a cube as the axes with a fixed count allow.</summary>
public sealed class GridLayout3D() : Layout3D
{
    /// <summary>
    /// An axis marked true keeps its count in divisions; the counts of the others are overwritten
    /// by ComputeDivisions.
    /// </summary>
    public (bool X, bool Y, bool Z) fixedDivisions;
    public Vector3Int divisions = new(3, 1, 3);
    public Vector3 cellSize = Vector3.One;
    public Vector3 spacing = new(0.1f);

    /// <summary>The gap as a share of a cell, used with <see cref="fitSize"/>.</summary>
    public Vector3 spacingPercent = new(0.1f);

    /// <summary>Sizes the cells to fill the unit box, in place of <see cref="cellSize"/> and <see cref="spacing"/>.</summary>
    public bool fitSize;

    private Vector3 _centerOffset;
    private Vector3 _cellSize = Vector3.One;
    private Vector3 _spacing = new(0.1f);

    /// <summary>
    /// Sets the counts without fixing them, so a layout still chooses them anew; SetDivisions fixes
    /// them.
    /// </summary>
    public GridLayout3D(Vector3Int divisions) : this() => this.divisions = divisions;

    public GridLayout3D(int x, int y, int z) : this(new Vector3Int(x, y, z))
    {
    }

    public int MaxCapacity => divisions.X * divisions.Y * divisions.Z;

    public GridLayout3D SetNXDivision(int x)
    {
        (divisions.X, fixedDivisions.X) = (x, true);
        return this;
    }

    public GridLayout3D SetNYDivision(int y)
    {
        (divisions.Y, fixedDivisions.Y) = (y, true);
        return this;
    }

    public GridLayout3D SetNZDivision(int z)
    {
        (divisions.Z, fixedDivisions.Z) = (z, true);
        return this;
    }

    public GridLayout3D SetDivisions(Vector3Int counts) =>
        SetNXDivision(counts.X).SetNYDivision(counts.Y).SetNZDivision(counts.Z);

    /// <summary>
    /// Absolute sizes and fitting exclude each other, so the latest call among SetCellSize,
    /// SetSpacing and SetSpacingPercent decides the mode.
    /// </summary>
    public GridLayout3D SetCellSize(Vector3 size)
    {
        cellSize = size;
        return SetFitSize(false);
    }

    public GridLayout3D SetSpacing(Vector3 gap)
    {
        spacing = gap;
        return SetFitSize(false);
    }

    public GridLayout3D SetSpacingPercent(Vector3 share)
    {
        spacingPercent = share;
        return SetFitSize(true);
    }

    public GridLayout3D SetFitSize(bool fits)
    {
        fitSize = fits;
        return this;
    }

    /// <summary>All cells are alike, so only the number of scales counts.</summary>
    public override Matrix4x4[] GetLayoutOrder(Vector3[] scales) => GetLayoutOrder(scales.Length);

    public override Matrix4x4[] GetLayoutOrder(int nObject)
    {
        if (nObject <= 0)
            throw new ArgumentException($"nObject ({nObject}) must be greater than 0");

        ComputeDivisions(nObject);
        ComputeCells();
        // Checked only now because free axes grow to hold the objects; it fails when all axes are
        // fixed too low or a fixed count is 0.
        if (MaxCapacity < nObject)
        {
            throw new ArgumentException(
                $"Too many objects ({nObject}) for capacity ({MaxCapacity}). Consider removing the FixedDivision from one axis");
        }

        return [.. Enumerable.Range(0, nObject).Select(i => Matrices.Trs(GetPosition(i), Quaternion.Identity, _cellSize))];
    }

    /// <summary>Z varies fastest, then y, then x.</summary>
    public Vector3Int IndexToPosition(int index) =>
        new(index / (divisions.Y * divisions.Z), index / divisions.Z % divisions.Y, index % divisions.Z);

    /// <summary>The centre of a cell of the last layout.</summary>
    public Vector3 GetPosition(int index) =>
        _centerOffset + padding.Low + _cellSize / 2 + (_cellSize + _spacing) * IndexToPosition(index);

    /// <summary>Chooses the counts of the axes that are not fixed.</summary>
    public void ComputeDivisions(int nObject)
    {
        Span<bool> isFixed = [fixedDivisions.X, fixedDivisions.Y, fixedDivisions.Z];
        Span<int> counts = [isFixed[0] ? divisions.X : 1, isFixed[1] ? divisions.Y : 1, isFixed[2] ? divisions.Z : 1];
        var nFree = isFixed.Count(false);
        // With no free axis there is nothing to choose, and a fixed count of 0 would make the
        // division below fail.
        if (nFree == 0 || Product(counts) == 0)
            return;

        // Rounds the root down, and the second loop adds one per free axis until all fit. Ten
        // objects with no fixed axis start at 2, 2, 2, which holds 8, and end at 3, 2, 2.
        var side = (int)MathF.Pow(MathF.Ceiling((float)nObject / Product(counts)), 1f / nFree);
        for (var axis = 0; axis < counts.Length; axis++)
        {
            if (!isFixed[axis])
                counts[axis] = side;
        }

        for (var axis = 0; axis < counts.Length && Product(counts) < nObject; axis++)
        {
            if (!isFixed[axis])
                counts[axis]++;
        }

        divisions = new Vector3Int(counts[0], counts[1], counts[2]);

        static int Product(Span<int> factors) => factors[0] * factors[1] * factors[2];
    }

    private void ComputeCells()
    {
        Vector3 cells = divisions;
        var gaps = cells - Vector3.One;
        // Solves padding + cells + gaps = 1 on each axis. Three cells with a share of 0.1 and no
        // padding are 1 / 3.2 = 0.3125 wide, with gaps of 0.03125. The gap needs this size, so it
        // comes second.
        _cellSize = fitSize ? (Vector3.One - padding.Total) / (spacingPercent * gaps + cells) : cellSize;
        _spacing = fitSize ? spacingPercent * _cellSize : spacing;
        // Half the padded extent, negated: the box with its padding is centred, so uneven padding
        // shifts the cells off centre.
        _centerOffset = -0.5f * (padding.Total + _cellSize * cells + _spacing * gaps);
    }
}
