/*
 * Tests the noise generator through statistics over a fixed set of points, and in a few cases
 * through exact values. The later tests cover the provider and wrapper around it: clamping, change
 * events, restoring after loading and drawing a picture. Sample makes runs comparable by querying
 * the same probes in the same order.
 */
using Zarvane.Tools.Noise;

namespace Zarvane.Tools.Tests.Noise;

public sealed class NoiseTests
{
    /// <summary>
    /// The probes run from about -68 to 68 in X, with fractional steps that land at varied places
    /// within the lattice cells. Y and Z repeat with different periods, so the points do not follow
    /// one line.
    /// </summary>
    private static readonly Vector3[] Probes =
        [.. Enumerable.Range(-500, 1000).Select(i => new Vector3(i * 0.137f, i % 31 * 0.291f, i % 17 * -0.433f))];

    public static TheoryData<NoiseType> Types => [.. Enum.GetValues<NoiseType>()];

    /// <summary>
    /// Cellular and white noise jump between neighbouring cells by nature, so the seam test leaves
    /// them out.
    /// </summary>
    public static TheoryData<NoiseType> SmoothTypes =>
        [.. Enum.GetValues<NoiseType>().Except([NoiseType.Cellular, NoiseType.WhiteNoise])];

    [Theory]
    [MemberData(nameof(Types))]
    public void Noise_fills_its_range_and_follows_its_seed(NoiseType type)
    {
        var values = Sample(new() { NoiseType = type });

        // Besides staying within -1 to 1, the values must reach a quarter of the way to both
        // sides, which rules out a flat or one-sided noise.
        Assert.InRange(values.Min(), -1, -0.25f);
        Assert.InRange(values.Max(), 0.25f, 1);
        Assert.Equal(values, Sample(new() { NoiseType = type }));
        Assert.NotEqual(values, Sample(new(seed: 2) { NoiseType = type }));
    }

    [Theory]
    [MemberData(nameof(SmoothTypes))]
    public void Smooth_noise_has_no_seams(NoiseType type)
    {
        var generator = new NoiseGenerator { NoiseType = type };
        // Steps of about 0.0013 lead through the origin and across cell borders on both sides of
        // it, where rounding a negative coordinate the wrong way would show as a jump.
        var walk = Enumerable.Range(-2000, 4000).Select(i => generator.GetNoise(new Vector3(1, 0.7f, -0.4f) * i / 1000)).ToList();

        Assert.InRange(walk.Zip(walk.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.02f);
    }

    [Fact]
    public void Every_choice_of_fractal_interpolation_and_cell_gives_a_different_noise()
    {
        AllDiffer<FractalType>(type => new() { NoiseType = NoiseType.PerlinFractal, FractalType = type });
        AllDiffer<Interpolation>(method => new() { NoiseType = NoiseType.Value, InterpolationMethod = method });
        AllDiffer<CellularDistanceFunction>(measure =>
            new() { NoiseType = NoiseType.Cellular, CellularDistanceFunction = measure });
        AllDiffer<CellularReturnType>(result =>
            new() { NoiseType = NoiseType.Cellular, CellularReturnType = result, CellularLookup = new() });

        // A choice that is ignored, or handled like another one, would repeat a sum over the same
        // probes.
        static void AllDiffer<T>(Func<T, NoiseGenerator> make) where T : struct, Enum =>
            Assert.Distinct(Enum.GetValues<T>().Select(choice => Sample(make(choice)).Sum()));
    }

    [Theory]
    [InlineData(CellularReturnType.Distance, 0.25f)]
    [InlineData(CellularReturnType.Distance2, 0.75f)]
    [InlineData(CellularReturnType.Distance2Sub, 0.5f)]
    [InlineData(CellularReturnType.Distance2Div, 1 / 3f)]
    public void Without_jitter_cells_measure_to_the_lattice(CellularReturnType result, float expected)
    {
        // The nearest lattice point is (-3, 2, 0) at 0.25 and the second is (-4, 2, 0) at 0.75.
        // Their difference is 0.5 and their quotient 1/3.
        var generator = new NoiseGenerator { NoiseType = NoiseType.Cellular, CellularReturnType = result, CellularJitter = 0 };

        Assert.Equal(expected, generator.GetNoise(new Vector3(-3.25f, 2, 0)), 1e-5f);
    }

    [Fact]
    public void Perturbation_stays_within_its_amplitude()
    {
        var provider = new FractalNoiseProvider { noise = { GradientPerturbationAmplitude = 0.1f } };

        // The lower bound shows that the points really move; the upper one allows a little
        // rounding above the amplitude of 0.1.
        Assert.InRange(Probes.Max(point => MathF.Abs((provider.Perturb(point) - point).Y)), 0.05f, 0.1001f);
    }

    [Fact]
    public void A_provider_clamps_its_noise_and_announces_each_edit_of_either_generator()
    {
        var provider = new FractalNoiseProvider();
        var changes = 0;
        provider.OnChange += () => changes++;

        // One edit goes through the provider and one straight to its lookup generator, and both
        // must reach the provider's event.
        provider.Seed = 5;
        provider.cellularLookup.FractalLacunarity = 3;

        Assert.Equal(2, changes);
        Assert.Equal(3, provider.noise.CellularLookup!.FractalLacunarity);
        // Negative noise becomes 0, as the values are clamped and not rescaled.
        Assert.Equal(Sample(new(seed: 5)).Select(Scalar.Clamp01), Probes.Select(provider.GetNoise));
    }

    [Fact]
    public void Loading_a_provider_restores_and_links_both_generators()
    {
        // The lookup link is cut and the inner generators are given seed 0, so that they disagree
        // with the stored settings. Loading has to push the seeds 5 and 6 down again and restore
        // the link.
        var provider = new FractalNoiseProvider { Seed = 5, noise = { CellularLookup = null }, cellularLookup = { Seed = 6 } };
        provider.noise.Generator.Seed = provider.cellularLookup.Generator.Seed = 0;

        provider.OnAfterDeserialize();

        Assert.Equal((5, 6), (provider.noise.Generator.Seed, provider.noise.Generator.CellularLookup?.Seed));
    }

    [Fact]
    public void A_flat_picture_of_the_noise_starts_at_the_top()
    {
        var noise = new FractalNoiseWrapper { NoiseType = NoiseType.Cellular, CellularReturnType = CellularReturnType.Distance };

        var picture = noise.SampleTexture(2, 1);

        // Pixel 0 takes the higher y of 0.5 and pixel 3, at the bottom right, takes y = 0, so rows
        // run downward while y runs upward.
        Assert.Equal(noise.GetNoise(0, 0.5f), picture[0].R);
        Assert.Equal(noise.GetNoise(0.5f, 0), picture[3].R);
    }

    private static float[] Sample(NoiseGenerator generator) => [.. Probes.Select(generator.GetNoise)];
}
