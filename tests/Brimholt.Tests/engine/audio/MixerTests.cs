/*
 * Plays a held tone through the global mixer and judges the result by peak level alone. The
 * constructor loads the tone and starts the app; Hear then advances frames and mixes one buffer
 * for each, so fades and loops run on frame time.
 */
namespace Brimholt.Tests;

public sealed class MixerTests : TestApp
{
    private readonly AudioClip _tone;

    public MixerTests()
    {
        using var folder = new TempFolder();
        folder.Write("tone.score", "pad A4:8");
        _tone = ContentLibrary.Load([folder.Path]).Assets.OfType<AudioClip>().Single();
        Start();
    }

    [Fact]
    public void MusicFadesOutTheMusicBeforeItAndAMuteSilencesBoth()
    {
        var (first, second) = (Music(), Music());
        first.Play();
        var full = Hear(2);
        second.Volume = 0;
        second.Play();
        // Half a second into the one-second fade about half the level is left; the second piece is
        // at volume 0 and adds nothing.
        Assert.InRange(Hear(0.5f) / full, 0.3f, 0.6f);
        // By now 1.2 seconds have passed, so the fade is over and the first piece has stopped
        // itself.
        Assert.Equal((0, false), (Hear(0.7f), first.IsPlaying));

        second.Volume = 1;
        Assert.NotEqual(0, Hear(0.1f));
        Audio.GlobalVolume = 0;
        Assert.Equal(0, Hear(0.1f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyALoopOutlastsItsClip(bool loop)
    {
        new Sound(_tone, SoundChannel.Effects) { Loop = loop }.Play();
        Assert.Equal(loop, Hear((float)_tone.Length + 2) > 0);
    }

    /// <summary>Mixes as a host does, frame by frame, and gives the peak of the last buffer.</summary>
    private static float Hear(float seconds)
    {
        var buffer = new float[(int)(Frame * AudioClip.SampleRate)];
        for (var heard = 0f; heard < seconds; heard += Frame)
        {
            Step();
            Audio.Mix(buffer);
        }
        return buffer.Max(MathF.Abs);
    }

    private Sound Music() => Audio.Get(Audio.PrepareMusic(_tone, fadeIn: 0, fadeOut: 1));
}
