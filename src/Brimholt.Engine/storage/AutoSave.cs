namespace Brimholt.Engine;

/// <summary>Puts its object into the world save: its place, and the records of the chosen components.</summary>
public class AutoSave : Component
{
    /// <summary>By type name.</summary>
    public List<string> Components = [];

    /// <summary>Objects of a lower priority are restored first.</summary>
    public int Priority;

    protected internal virtual bool Saves(Component component) =>
        Components.Contains(component.GetType().Name);
}
