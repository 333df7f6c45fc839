/*
 * Walks 4000 small steps through the noise, across negative and positive coordinates, checking its
 * range, its spread and the largest jump between neighbours.
 */
namespace Zarvane.Engine.Tests.Maths;

public sealed class PerlinTests
{
    [Fact]
    public void Noise_varies_smoothly_about_one_half()
    {
        var walk = Enumerable.Range(-2000, 4000).Select(i => Perlin.Noise(i * 0.01f, i * -0.007f)).ToList();

        Assert.InRange(walk.Min(), 0, 0.3f);
        Assert.InRange(walk.Max(), 0.7f, 1);
        Assert.InRange(walk.Zip(walk.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.03f);
    }
}
