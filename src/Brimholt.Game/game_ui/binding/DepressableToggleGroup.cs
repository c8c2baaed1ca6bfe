/// <summary>Shows one of the toggles below it as pressed, by its index.</summary>
public sealed class DepressableToggleGroup : Component, IDataUI<int>
{
    public List<DepressableToggle> Toggles = [];

    public void UpdateData(int Data)
    {
        foreach (var (index, toggle) in Toggles.Index())
            toggle.IfAlive()?.UpdateData(index == Data);
    }

    protected override void OnCreated() =>
        Toggles.AddRange(Owner.GetComponentsInChildren<DepressableToggle>());
}
