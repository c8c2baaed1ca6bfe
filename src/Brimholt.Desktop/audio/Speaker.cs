/*
 * Turns the mixer's float samples into 16-bit mono sound and keeps a short queue of it on the
 * device. The window opens it while loading and calls Feed after stepping the app; a null from
 * TryOpen leaves the game running without sound.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Brimholt.Desktop;

/// <summary>Keeps the sound device fed from the engine's mixer.</summary>
internal sealed class Speaker : IDisposable
{
    /// <summary>
    /// A fortieth of a second is 25 ms, so five queued buffers bridge a frame of up to about 125
    /// ms.
    /// </summary>
    private const int BufferSamples = AudioClip.SampleRate / 40;
    private const int BuffersAhead = 5;

    private readonly DynamicSoundEffectInstance _stream = new(AudioClip.SampleRate, AudioChannels.Mono);
    private readonly float[] _mix = new float[BufferSamples];
    private readonly byte[] _bytes = new byte[BufferSamples * sizeof(short)];

    public static Speaker? TryOpen()
    {
        try
        {
            return new Speaker();
        }
        catch (NoAudioHardwareException)
        {
            Log.Warning("There is no sound device, so the game is silent.");
            return null;
        }
    }

    public void Feed()
    {
        var samples = MemoryMarshal.Cast<byte, short>(_bytes.AsSpan());
        for (var queued = _stream.PendingBufferCount; queued < BuffersAhead; queued++)
        {
            Audio.Mix(_mix);
            // Clamping keeps the cast within a short: a mix of 1.5 becomes 32767.
            for (var i = 0; i < BufferSamples; i++)
                samples[i] = (short)(Math.Clamp(_mix[i], -1, 1) * short.MaxValue);
            _stream.SubmitBuffer(_bytes);
        }
        if (_stream.State != SoundState.Playing)
            _stream.Play();
    }

    public void Dispose() => _stream.Dispose();
}
