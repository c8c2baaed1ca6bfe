/// <summary>Offers the world types for a new game.</summary>
public sealed class PickMapPopup : UIPanel
{
    public LayoutGroup MapGroup = null!;
    public Template MapItemPrefab = Template.Of<MapItem>();

    private ListBinding<GenConfig> _mapItemBinding = null!;

    protected override SceneObject Compose() =>
        Modal(
            Card(
                Header(
                    Heading("Choose your new land"),
                    CloseCross().With(new DestroyButton { Target = Owner })
                ),
                Row().Gap(14).Out(out MapGroup)
            )
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        // Made here and not in the field's initialiser, because MapGroup is only filled by
        // Compose.
        _mapItemBinding = new(MapGroup, MapItemPrefab, DestroysEachFrame: true);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Runs at each enabling, so the choice follows the configs held at that moment. It relies
        // on the binding from OnCreated.
        _mapItemBinding.UpdateData(GenerationManager.Instance.GenConfigs.Values);
    }
}
