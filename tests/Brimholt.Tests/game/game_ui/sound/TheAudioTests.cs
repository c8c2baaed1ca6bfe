/*
 * Exercises the audio component's named channels: which clip holds a busy one, how distance lowers
 * the volume, and how music channels run independently. The constructor writes two one-note
 * scores, loads them as the content and starts a scene with a camera and the audio component,
 * which each test then plays through.
 */
namespace Brimholt.Tests;

public sealed class TheAudioTests : TestApp
{
    private readonly TheAudio _audio = new();
    private readonly AudioClip _low;
    private readonly AudioClip _high;

    public TheAudioTests()
    {
        // The folder is disposed when the constructor returns, so both clips are fetched before
        // that.
        using var content = new TempFolder();
        content.Write("low.score", "lead C4");
        content.Write("high.score", "lead C5");
        Options = Options with { Content = ContentLibrary.Load([content.Path]) };
        Start(() => [new SceneObject("Audio") { new Camera(), _audio }]);
        (_low, _high) = (Content.Get<AudioClip>("low"), Content.Get<AudioClip>("high"));
    }

    [Theory]
    [InlineData(true, "high")]
    [InlineData(false, "low")]
    public void OnlyPriorityTakesOverABusyChannel(bool priority, string heard)
    {
        _audio.PlaySFX("steps", _low);
        _audio.PlaySFX("steps", _high, priority: priority);
        Assert.Equal(heard, _audio.GetChannel("steps")?.Clip?.AssetId);
    }

    /// <summary>
    /// Between 2 and 12 the volume falls in a straight line: at 7 it is (12 - 7) / (12 - 2) = 0.5.
    /// At 11.9 that would leave 0.01, and the expected null means no channel was opened.
    /// </summary>
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(7, 0.5f)]
    [InlineData(11.9f, null)]
    public void DistanceFadesAnEffectAway(float distance, float? volume)
    {
        _audio.PlaySFX3D("axe", _low, new(distance, 0, 0), vol: 1, range_min: 2, range_max: 12);
        Assert.Equal(volume, _audio.GetChannel("axe")?.Volume);
    }

    [Fact]
    public void MusicChannelsLoopSideBySideUntilStopped()
    {
        TheAudio.Music("tune", _high);
        TheAudio.Music("wind", _low);
        Run(seconds: 5);
        TheAudio.Stop("wind");
        Assert.Equal((true, false), (_audio.IsMusicPlaying("tune"), _audio.IsMusicPlaying("wind")));
    }
}
