using System.Text.Json;

namespace Brimholt.Engine;

/// <summary>One pass of reading saved objects back into a scene that has not started yet. When it throws, the scene is unusable.</summary>
internal sealed class WorldRestorer
{
    private readonly Dictionary<string, SceneObject> _sceneObjects;
    private readonly RecordReader _reader;

    /// <summary>Without an object where its template, or its place in the scene, is gone.</summary>
    private readonly OrderedDictionary<int, (SceneObject? Object, JsonElement Entry)> _saved = [];
    private readonly HashSet<string> _lost = [];

    public WorldRestorer(Dictionary<string, SceneObject> sceneObjects) =>
        (_sceneObjects, _reader) = (sceneObjects, new(Resolve));

    /// <returns>False when something was left out because what it needs no longer exists.</returns>
    public bool Restore(JsonElement entries)
    {
        // Every object exists before any record is read, so references may point anywhere.
        foreach (var entry in entries.EnumerateArray())
            _saved.Add(Whole(entry, "id"), (FindOrCreate(entry), entry));
        var inOrder = _saved.Values.OrderBy(saved => Whole(saved.Entry, "priority", absent: 0)).ToList();
        // Again after any object is dropped, so that no record is left pointing at it.
        while (inOrder.RemoveAll(saved => saved.Object is { } target && !TryFill(target, saved.Entry)) > 0)
        { }
        foreach (
            var listener in Scene
                .FindAll<AutoSave>(includeInactive: true)
                .SelectMany(save => save.Chosen())
                .OfType<IAfterRestore>()
                .ToList()
        )
            listener.OnRestored();

        _lost.UnionWith(_reader.MissingAssets);
        if (_lost.Count > 0)
            Log.Warning(
                $"These no longer exist, and what needs them is left out of the world: {string.Join(", ", _lost)}"
            );
        return _lost.Count == 0;
    }

    /// <summary>A number of the entry itself, told by the object's name when it cannot be read.</summary>
    private int Whole(JsonElement entry, string name, int? absent = null)
    {
        var owner =
            entry.TryGetProperty("name", out var named) && named.ValueKind == JsonValueKind.String
                ? $"the object \"{named.GetString()}\""
                : "an object";
        if (!entry.TryGetProperty(name, out var value))
            return absent ?? throw new InvalidDataException($"\"{name}\" is missing from {owner}.");
        _reader.Owner = owner;
        return (int)_reader.Read(value, typeof(int), name: name)!;
    }

    private SceneObject? FindOrCreate(JsonElement entry)
    {
        if (entry.TryGetProperty("path", out var path))
            return Resolve(path);
        _reader.Owner = null;
        if (
            _reader.Read(entry.GetProperty("template"), typeof(Template), name: "template")
            is not Template template
        )
            return null;
        // It must stand in its place when its creation hooks run. Its parent may not exist yet.
        var made = template.Build();
        Fill(new RecordReader(), made.Transform, entry.GetProperty(nameof(Transform)), made);
        return Scene.Spawn(made);
    }

    private bool TryFill(SceneObject target, JsonElement entry)
    {
        var isWhole = Fill(_reader, target, entry, target);
        // By index: a record may attach a component.
        for (var i = 0; isWhole && i < target.Components.Count; i++)
        {
            if (entry.TryGetProperty(target.Components[i].GetType().Name, out var record))
                isWhole = Fill(_reader, target.Components[i], record, target);
        }
        if (isWhole)
            return true;
        if (entry.TryGetProperty("path", out _))
            throw new InvalidDataException($"The record of {target.Name} is incomplete.");
        _lost.Add(target.Name);
        target.DestroyNow();
        return false;
    }

    /// <summary>A value that cannot be read is told by the object, and the component, that it belongs to.</summary>
    private static bool Fill(RecordReader reader, object record, JsonElement entry, SceneObject owner)
    {
        reader.Owner =
            record == owner
                ? $"the object \"{owner.Name}\""
                : $"the component {record.GetType().Name} of the object \"{owner.Name}\"";
        return reader.Fill(record, entry);
    }

    private SceneObject? Resolve(JsonElement reference)
    {
        if (reference.ValueKind != JsonValueKind.String)
            return _saved.TryGetValue(reference.GetInt32(), out var saved)
                ? saved.Object.IfAlive()
                : throw new InvalidDataException($"There is no object {reference}.");
        if (!_sceneObjects.TryGetValue(reference.GetString()!, out var found))
            _lost.Add(reference.GetString()!);
        return found;
    }
}
