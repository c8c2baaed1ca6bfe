/// <summary>Knows which amenity restores which need. It offers the oldest free one, however far away.</summary>
public sealed class AmenityManager : SceneSingleton<AmenityManager>
{
    public ActionBasic RecoveryAction = null!;

    public Dictionary<AttributeType, List<Workable>> AttributesToWorkable { get; } = [];

    public void AddAmenity(Amenity amenity)
    {
        foreach (var modifier in amenity.Data.AttributeModifiers)
            AmenitiesFor(modifier.Attribute).Add(amenity.Require<Workable>());
    }

    public void RemoveAmenity(Amenity amenity)
    {
        foreach (var modifier in amenity.Data.AttributeModifiers)
            AmenitiesFor(modifier.Attribute).Remove(amenity.Require<Workable>());
    }

    /// <param name="user">Amenities that it has no way to are passed over.</param>
    public Interactable? FindAmenityTarget(AttributeType attributeToHeal, Character? user = null)
    {
        foreach (var slots in AmenitiesFor(attributeToHeal))
        {
            if (
                slots.CanBeAssigned()
                && slots.Interactable is Amenity amenity
                && amenity.Data.WillRecoverAttribute(attributeToHeal)
                && amenity.IsOpenTo(user)
            )
                return amenity;
        }
        return null;
    }

    /// <summary>Failing an amenity, the colonist itself, if the need can be met on the spot.</summary>
    public Interactable? FindBestTarget(Colonist colonist, AttributeType attributeToRecover) =>
        FindAmenityTarget(attributeToRecover, colonist.Character)
        ?? (
            AttributeData.Get(attributeToRecover)?.DoesAutoConsume() == true
                ? colonist.Character.Interactible
                : null
        );

    private List<Workable> AmenitiesFor(AttributeType need)
    {
        if (!AttributesToWorkable.TryGetValue(need, out var amenities))
            AttributesToWorkable[need] = amenities = [];
        return amenities;
    }
}
