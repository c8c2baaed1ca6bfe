/*
 * Loads the shipped audio folder and renders each clip from its start to just past its end,
 * checking the peak level and the size of the step between neighbouring samples.
 */
using Xunit;

namespace Brimholt.Tests;

public sealed class AudioClipTests
{
    [Fact]
    public void ShippedScoresNeitherClipNorClick()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "GameResources", "Audio");
        var clips = ContentLibrary.Load([folder]).Assets.OfType<AudioClip>().ToList();
        Assert.NotEmpty(clips);
        foreach (var clip in clips)
        {
            // Two samples beyond the clip's length, so that a sudden cut at its end would count as
            // a step too.
            var samples = new float[(int)(clip.Length * AudioClip.SampleRate) + 2];
            clip.Render(samples, 0);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.95f);
            Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.2f);
        }
    }
}
