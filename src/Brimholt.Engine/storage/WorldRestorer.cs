using System.Text.Json;

namespace Brimholt.Engine;

/// <summary>One pass of reading saved objects back into a scene that has not started yet.</summary>
internal sealed class WorldRestorer(Dictionary<string, SceneObject> sceneObjects)
{
    private readonly OrderedDictionary<int, (SceneObject Object, JsonElement Entry)> _restored = [];

    public void Restore(JsonElement entries)
    {
        // Every object exists before any record is read, so references may point anywhere.
        foreach (var entry in entries.EnumerateArray())
        {
            if (FindOrCreate(entry) is { } found)
                _restored.Add(entry.GetProperty("id").GetInt32(), (found, entry));
        }

        var reader = new RecordReader(Resolve);
        var listeners = new List<IAfterRestore>();
        foreach (var (target, entry) in _restored.Values)
        {
            var recorded = target
                .Where(component => entry.TryGetProperty(component.GetType().Name, out _))
                .ToList();
            if (
                recorded.TrueForAll(component =>
                    reader.Fill(component, entry.GetProperty(component.GetType().Name))
                )
            )
                listeners.AddRange(recorded.OfType<IAfterRestore>());
            else
                Drop(target);
        }
        listeners.ForEach(listener => listener.OnRestored());
        foreach (var (target, entry) in _restored.Values)
            target.SetActive(!entry.TryGetProperty("active", out var active) || active.GetBoolean());
    }

    private static void Drop(SceneObject target)
    {
        Log.Warning($"{target.Name} is dropped from the save: something it needs no longer exists.");
        target.DestroyNow();
    }

    private SceneObject? FindOrCreate(JsonElement entry)
    {
        if (entry.TryGetProperty("path", out var path))
            return Resolve(path);
        var id = entry.GetProperty("template").GetString() ?? "";
        if (Content.Find<Template>(id)?.Build() is not { } made)
        {
            Log.Warning($"A saved \"{id}\" is dropped: there is no such template any more.");
            return null;
        }
        new RecordReader().Fill(made.Transform, entry.GetProperty(nameof(Transform)));
        return Scene.Spawn(made);
    }

    private SceneObject? Resolve(JsonElement reference) =>
        reference.ValueKind == JsonValueKind.String
            ? sceneObjects.GetValueOrDefault(reference.GetString()!)
            : _restored.GetValueOrDefault(reference.GetInt32()).Object.IfAlive();
}
