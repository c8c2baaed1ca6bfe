/// <summary>Marks a component that <see cref="MarkedComponentAutoSave"/> puts into the world save.</summary>
public interface ISave;

/// <summary>Saves its object's <see cref="ISave"/> components, besides any that are listed.</summary>
public sealed class MarkedComponentAutoSave : AutoSave
{
    public static bool ShowInSettings() => false;

    public void UpdateComponents() =>
        Components = [
            .. Components.Union(Owner.GetComponents<ISave>().Select(marked => marked.GetType().Name)),
        ];

    protected override void OnCreated() => UpdateComponents();
}
