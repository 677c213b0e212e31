/*
 * Measures the samples of each clip for peak, average loudness and the step between its two ends.
 */
namespace Brovani.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void Every_clip_is_audible_unclipped_and_free_of_clicks_where_it_ends_or_loops()
    {
        Assert.All(new ResRef().AllClips, clip =>
        {
            float[] samples = clip.Samples.ToArray();
            Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.7f);
            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.015, 0.2);
            // A loop jumps from the last sample to the first, and a wide jump is heard as a click.
            Assert.InRange(samples[0] - samples[^1], -0.01f, 0.01f);
        });
    }
}
