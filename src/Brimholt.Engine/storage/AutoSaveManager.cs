using System.Text.Json;

namespace Brimholt.Engine;

/// <summary>Saves every <see cref="AutoSave"/> object when the app pauses or quits, and restores them as the scene loads.</summary>
public sealed class AutoSaveManager : SceneSingleton<AutoSaveManager>
{
    public string FileName = "SaveFile";
    public string Key = "objects";

    /// <summary>The objects that the scene itself makes. They are found by path, and never made from the file.</summary>
    private Dictionary<SceneObject, string> _paths = [];

    /// <summary>Only after a save that reached the disk.</summary>
    public event Action? AfterSave;

    public void Save()
    {
        // A scene on its way out may belong to a world that has just been deleted.
        if (!Scene.IsLeaving && KeyValueFile.Open(FileName).Write(Key, WriteObjects))
            AfterSave?.Invoke();
    }

    protected override void OnEnabled()
    {
        Scene.Created += Restore;
        App.PauseChanged += OnPauseChanged;
        App.Quitting += Save;
    }

    protected override void OnDisabled()
    {
        Scene.Created -= Restore;
        App.PauseChanged -= OnPauseChanged;
        App.Quitting -= Save;
    }

    private static string PathOf(Transform transform) =>
        transform.Parent is null
            ? transform.Owner.Name
            : $"{PathOf(transform.Parent)}/{transform.Owner.Name}";

    private void OnPauseChanged(bool paused)
    {
        if (paused)
            Save();
    }

    private void WriteObjects(Utf8JsonWriter json)
    {
        // In the scene's own order, so that the registries fill up as they were.
        var saved = Scene
            .Objects(includeInactive: true)
            .Where(member => !member.IsDoomed && (member.Template is not null || _paths.ContainsKey(member)))
            .Select(member => member.GetComponent<AutoSave>())
            .OfType<AutoSave>()
            .ToList();
        var ids = saved.Index().ToDictionary(pair => pair.Item.Owner, pair => pair.Index + 1);
        var writer = new RecordWriter(
            json,
            target => ids.TryGetValue(target, out var id) ? id : _paths.GetValueOrDefault(target)
        );

        json.WriteStartArray();
        foreach (var entry in saved)
        {
            var owner = entry.Owner;
            json.WriteStartObject();
            writer.Write("id", ids[owner]);
            if (_paths.TryGetValue(owner, out var path))
                writer.Write("path", path);
            else
                writer.Write("template", owner.Template);
            if (entry.Priority != 0)
                writer.Write("priority", entry.Priority);
            writer.WriteMembers(owner);
            foreach (var component in entry.Chosen())
            {
                (component as IBeforeSave)?.OnBeforeSave();
                json.WritePropertyName(component.GetType().Name);
                writer.WriteRecord(component);
            }
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    private void Restore()
    {
        _paths = Scene
            .Objects(includeInactive: true)
            .ToDictionary(member => member, member => PathOf(member.Transform));
        var file = KeyValueFile.Open(FileName);
        if (!file.Exists)
            return;
        try
        {
            var byPath = _paths
                .DistinctBy(pair => pair.Value)
                .ToDictionary(pair => pair.Value, pair => pair.Key);
            var entries = file.Find(Key) ?? throw new InvalidDataException("It holds no world.");
            if (!new WorldRestorer(byPath).Restore(entries))
                file.KeepCopy();
        }
        catch (Exception error)
        {
            // Half a world must never start: begin again, from the copy before this one or from nothing.
            file.Reject(error);
            Scene.Load(Scene.Name);
        }
    }
}
