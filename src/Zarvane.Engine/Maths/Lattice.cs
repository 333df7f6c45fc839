namespace Zarvane.Engine.Maths;

/// <summary>What every kind of noise is made of: repeatable random bits at whole coordinates, and a blend between them.</summary>
public static class Lattice
{
    public static uint Hash(int seed, int x, int y, int z = 0) =>
        Scramble(Scramble(Scramble(Scramble((uint)seed + 0x9E3779B9) + (uint)x) + (uint)y) + (uint)z);

    /// <summary>An S-curve over [0, 1] whose slope and curvature vanish at both ends, so that no grid lines show.</summary>
    public static float Fade(float t) => t * t * t * (10 + t * (6 * t - 15));

    private static uint Scramble(uint bits)
    {
        bits = (bits ^ (bits >> 16)) * 0x9E3779B1;
        bits = (bits ^ (bits >> 14)) * 0xB504F333;
        return bits ^ (bits >> 15);
    }
}
