namespace Brovani.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void EveryClipIsAudibleUnclippedAndFreeOfClicksWhereItEndsOrLoops()
    {
        Assert.All(new ResRef().AllClips, clip =>
        {
            float[] samples = clip.Samples.ToArray();
            Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.7f);
            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.015, 0.2);
            Assert.InRange(samples[0] - samples[^1], -0.01f, 0.01f);
        });
    }
}
