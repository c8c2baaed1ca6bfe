/// <summary>The base of a component that gives a building its purpose.</summary>
public abstract class BuildingBehavior : Component
{
    /// <summary>
    /// These are null until OnCreated has run, and stay null where the object lacks the component,
    /// so subclasses test them, as Farm does with Construction and Workable.
    /// </summary>
    public SelectableDeprecated? Selectable { get; private set; }
    public Interactable? Interactable { get; private set; }
    public Inventory? Inventory { get; private set; }
    public Construction? Construction { get; private set; }
    public Workable? Workable { get; private set; }

    /// <summary>
    /// A subclass that overrides this must call the base, or the properties stay null.
    /// </summary>
    protected override void OnCreated()
    {
        Selectable = GetComponent<SelectableDeprecated>();
        Interactable = GetComponent<Interactable>();
        Inventory = GetComponent<Inventory>();
        Construction = GetComponent<Construction>();
        Workable = GetComponent<Workable>();
    }
}
