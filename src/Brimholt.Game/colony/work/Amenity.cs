/// <summary>Furniture at which needs are restored, by as many at once as its worker slots allow.</summary>
public sealed class Amenity : Interactable
{
    public AmenityData Data = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        var manager = AmenityManager.Instance;
        manager.AddAmenity(this);
        actions =
        [
            .. actions,
            manager.RecoveryAction,
            .. Data.AttributeModifiers.SelectMany(modifier => modifier.ConsumeActions),
        ];
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (!Scene.IsUnloading)
            AmenityManager.Instance.RemoveAmenity(this);
    }
}
