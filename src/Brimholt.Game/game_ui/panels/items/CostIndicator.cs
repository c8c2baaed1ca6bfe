/// <summary>The cost that floats over a construction while it is being placed.</summary>
public sealed class CostIndicator : Widget, IDataUI<ConstructionData?>
{
    public LayoutGroup LayoutGroup = null!;
    public Template CostItemPrefab = Template.Of<CostItem>();

    private ListBinding<CostItemUIData> ListBinding = null!;
    private ConstructionData? _data;

    public void UpdateData(ConstructionData? Data)
    {
        _data = Data;
        var lines = Data?.GetItemCraftCost().ConvertAll(line => line.ToCostItemUIData()) ?? [];
        // First, since lines made under a hidden row are not put together until it shows.
        LayoutGroup.Owner.SetActive(lines.Count > 0);
        ListBinding.UpdateData(lines);
    }

    protected override SceneObject Compose() => Row().Out(out LayoutGroup).Framed(Theme.Paper).Pad(9, 8);

    protected override void OnCreated()
    {
        base.OnCreated();
        ListBinding = new(LayoutGroup, CostItemPrefab, DestroysEachFrame: true);
    }

    protected override void OnFrame()
    {
        if (_data is not null)
            UpdateData(_data);
    }
}
