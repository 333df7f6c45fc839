/*
 * Renders each clip in Sounds.All and checks its loudness, its balance around zero and its loop
 * seam.
 */
using Zarvane.Engine.Audio;

namespace Zarvane.UiKit.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void Every_sound_is_soft_audible_and_joins_its_end_to_its_start_without_a_click()
    {
        Assert.All(Sounds.All, clip =>
        {
            var samples = clip.Render().ToArray();

            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.5f);
            Assert.Equal(0, samples.Average(), 0.002f);
            // Compares the last frame's first sample with the clip's first.
            Assert.Equal(samples[^AudioClip.Channels], samples[0], 0.005f);
        });
    }
}
