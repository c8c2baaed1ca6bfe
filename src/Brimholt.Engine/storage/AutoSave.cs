namespace Brimholt.Engine;

/// <summary>Puts its object into the world save: its place, and the records of the chosen components.</summary>
public class AutoSave : Component
{
    /// <summary>By type name.</summary>
    public List<string> Components = [];

    /// <summary>The records of objects of a lower priority are read first.</summary>
    public int Priority;

    internal IEnumerable<Component> Chosen() =>
        Owner.Components.Where(component =>
            component is Transform || Components.Contains(component.GetType().Name)
        );
}
