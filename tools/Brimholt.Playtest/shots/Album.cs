/*
 * Draws the running game into a list that is reused for each picture, saves it as a PNG under the
 * given name, and gathers the texts that do not fit, each marked with its picture's name.
 */
using Brimholt.Desktop;

namespace Brimholt.Playtest;

/// <summary>Saves what the running game shows, and notes any text that does not fit.</summary>
internal sealed class Album(string folder, Vector2Int size) : IDisposable
{
    private readonly Snapshots _renderer = new();
    private readonly DrawList _list = new();

    public Vector2Int Size => size;
    public int Count { get; private set; }
    public List<string> Flaws { get; } = [];

    public void Take(string name)
    {
        Directory.CreateDirectory(folder);
        App.Draw(_list);
        // The picture takes the screen's current size, not the album's.
        _renderer.Save(_list, Screen.Size, Path.Combine(folder, $"{name}.png"));
        Flaws.AddRange(Sight.Flaws().Select(text => $"{name}: \"{text}\" does not fit"));
        Count++;
        Console.WriteLine(name);
    }

    public void Dispose() => _renderer.Dispose();
}
