namespace Zarvane.Tools.Noise;

public enum NoiseType
{
    Value,
    ValueFractal,
    Perlin,
    PerlinFractal,
    Simplex,
    SimplexFractal,
    Cellular,
    WhiteNoise,
    Cubic,
    CubicFractal,
}

/// <summary>How value noise, Perlin noise and perturbation blend between lattice points.</summary>
public enum Interpolation
{
    Linear,
    Hermite,
    Quintic,
}

/// <summary>How octaves are shaped before they are summed: as they are, folded into puffs, or folded into ridges.</summary>
public enum FractalType
{
    FBM,
    Billow,
    RigidMulti,
}

/// <summary>Round cells, diamond-shaped cells, or a mix of both.</summary>
public enum CellularDistanceFunction
{
    Euclidean,
    Manhattan,
    Natural,
}

/// <summary>What cellular noise reports. The Distance2 forms combine the distances that the two distance indices pick.</summary>
public enum CellularReturnType
{
    CellValue,
    NoiseLookup,
    Distance,
    Distance2,
    Distance2Add,
    Distance2Sub,
    Distance2Mul,
    Distance2Div,
}
