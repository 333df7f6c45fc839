namespace Zarvane.Engine.Maths;

public static class Perlin
{
    /// <summary>Smooth noise in [0, 1] with about one bump per unit. It is 0.5 at whole coordinates.</summary>
    public static float Noise(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Lattice.Fade(x - column), Lattice.Fade(y - row));
        var bottom = float.Lerp(Slope(column, row), Slope(column + 1, row), across);
        var top = float.Lerp(Slope(column, row + 1), Slope(column + 1, row + 1), across);

        // Unit gradients reach at most half the cell's diagonal.
        return 0.5f + float.Lerp(bottom, top, up) / MathF.Sqrt(2);

        float Slope(int cornerX, int cornerY)
        {
            var (sin, cos) = MathF.SinCos(Lattice.Hash(0, cornerX, cornerY) * (MathF.Tau / uint.MaxValue));
            return cos * (x - cornerX) + sin * (y - cornerY);
        }
    }
}
