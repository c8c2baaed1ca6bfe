using System.Globalization;
using System.Text.RegularExpressions;

namespace Brimholt.Engine;

/// <summary>
/// A ".score" file, with its name as id. Each line is "tempo 72" or continues one voice: "lead E5:2 -:1 C5+G5"
/// is two beats of a note, one of rest and one of a chord. Bar lines and lines that start with '#' are for the reader.
/// </summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 24000;

    private static readonly Regex PitchPattern = new("^([A-G])([#b]?)([0-8])$");
    private static readonly Dictionary<string, Timbre> Voices = new()
    {
        ["lead"] = new(0.26f, 0.02f, 1.3f, 0.7f, 0.3f),
        ["harp"] = new(0.11f, 0.012f, 2.2f, 1.1f, 0.4f),
        ["pad"] = new(0.045f, 0.7f, 0.1f, 1.2f, 0.18f),
        ["bass"] = new(0.19f, 0.04f, 0.6f, 0.4f, 0.45f),
        ["tick"] = new(0.4f, 0.003f, 60, 0.04f, 0.2f),
    };

    private readonly List<Note> _notes = [];

    private AudioClip() { }

    /// <summary>In seconds.</summary>
    public double Length { get; private set; }

    /// <summary>Adds the stretch that begins at sample <paramref name="first"/> to the buffer.</summary>
    public void Render(Span<float> buffer, long first)
    {
        foreach (var note in _notes)
        {
            var end = Math.Min((long)(note.End * SampleRate), first + buffer.Length);
            for (var i = Math.Max((long)(note.Start * SampleRate), first); i < end; i++)
                buffer[(int)(i - first)] += note.SampleAt((double)i / SampleRate);
        }
    }

    /// <param name="fault">Makes the exception for a line number and a message.</param>
    internal static AudioClip Read(string path, Func<int, string, Exception> fault)
    {
        var (clip, beat, clocks) = (new AudioClip(), 1.0, new Dictionary<string, double>());
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            var words = line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
            try
            {
                if (words is ["tempo", var tempo])
                    beat = 60 / Positive(tempo);
                else if (words is [var voice, .. var chords] && voice[0] != '#')
                    clocks[voice] = clip.Append(voice, chords, clocks.GetValueOrDefault(voice), beat);
            }
            catch (FormatException error)
            {
                throw fault(index + 1, error.Message);
            }
        }
        return clip;
    }

    private double Append(string voice, string[] chords, double time, double beat)
    {
        var timbre =
            Voices.GetValueOrDefault(voice) ?? throw new FormatException($"There is no voice '{voice}'.");
        foreach (var chord in chords)
        {
            var parts = chord.Split(':', 2);
            var length = beat * (parts is [_, var beats] ? Positive(beats) : 1);
            if (parts[0] != "-")
                _notes.AddRange(
                    parts[0].Split('+').Select(pitch => new Note(timbre, time, length, Hertz(pitch)))
                );
            time += length;
        }
        Length = Math.Max(Length, time + timbre.Release);
        return time;
    }

    private static double Positive(string word) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out var number)
        && double.IsFinite(number)
        && number > 0
            ? number
            : throw new FormatException($"'{word}' is not a positive number.");

    private static double Hertz(string pitch)
    {
        if (!PitchPattern.IsMatch(pitch))
            throw new FormatException($"'{pitch}' is not a pitch such as C4, F#5 or Bb3.");
        var accidental = pitch[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var aboveC4 = "C D EF G A B".IndexOf(pitch[0]) + accidental + 12 * (pitch[^1] - '4');
        return 440 * Math.Pow(2, (aboveC4 - 9) / 12.0);
    }
}
