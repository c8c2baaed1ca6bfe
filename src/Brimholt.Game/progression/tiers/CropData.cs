/// <summary>An edible item that grows on a farm plot. Times are in game hours.</summary>
public sealed class CropData : ItemUseData
{
    [AtLeast(0)]
    public float GrowTime;

    /// <summary>Items per harvest, before pacing.</summary>
    [AtLeast(0)]
    public int Yield;

    /// <summary>Plantings per game hour.</summary>
    [Above(0)]
    public float PlantSpeed;

    [Above(0)]
    public float ReapSpeedFactor;

    /// <summary>From just planted to ripe.</summary>
    public List<Sprite> GrowingSprites = [];

    public float ReapSpeed => PlantSpeed * ReapSpeedFactor;

    public int GetModifiedYield() => Maths.RoundToInt(PacingConfig.CropYieldMultiplier * Yield);
}
