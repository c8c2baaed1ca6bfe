/// <summary>A plot for one crop: empty, then growing, then ripe, then empty again.</summary>
public sealed partial class Farm : BuildingBehavior, ISave
{
    /// <summary>Game hours.</summary>
    [Saved(Min = 0)]
    private float _growingProgress;

    [Saved]
    private bool _isPlanted;

    public CropData Crop = null!;
    public SpriteRenderer PlantModel = null!;

    public float GrowingProgress
    {
        get => _growingProgress;
        set
        {
            _growingProgress = value;
            UpdateModel();
            // Only ripening matters here. A reset to 0 leaves the cache alone, and Reap relies on
            // the IsPlanted setter to refresh it.
            if (IsGrown)
                TieredReapableFarms.Invalidate();
        }
    }

    public bool IsPlanted
    {
        get => _isPlanted;
        set
        {
            _isPlanted = value;
            UpdateModel();
            // Planting or clearing moves the farm in or out of the plantable farms, and clearing a
            // ripe one also takes it out of the reapable ones.
            RefreshFarmCache();
        }
    }

    public bool IsGrown => _isPlanted && _growingProgress >= Crop.GrowTime;
    public bool ReadyToReap => IsGrown;
    public bool ReadyToPlant => !_isPlanted;
    public bool ReadyForAction => ReadyToPlant || ReadyToReap;

    /// <summary>A fraction: 1 or more when ripe.</summary>
    public float PercentGrowthProgress => _growingProgress / Crop.GrowTime;

    public void Reap()
    {
        // Planting does not reset progress, so it is cleared here for the next crop to start from
        // nothing.
        GrowingProgress = 0;
        IsPlanted = false;
    }

    public void UpdateModel()
    {
        // Only a growing plot needs frames. OnFrame does not check for this itself, so an empty
        // plot would gain progress if frames stayed on.
        WantsFrames = !ReadyForAction;
        PlantModel.Enabled = _isPlanted;
        var lastStage = Crop.GrowingSprites.Count - 1;
        // With five sprites lastStage is 4, so half grown gives 2, and the last sprite appears
        // only at full growth. The clamp holds overgrown plots at 4. With fewer than two sprites
        // the model keeps the one it has.
        if (lastStage > 0)
            PlantModel.Sprite = Crop.GrowingSprites[
                Math.Clamp(Maths.FloorToInt(PercentGrowthProgress * lastStage), 0, lastStage)
            ];
    }

    protected override void OnStarted()
    {
        // Changing the list also drops the farm caches, so this plot is seen by the next search.
        FarmList.Add(this);
        // Brings the sprite and the frame switch into line with the fields' starting values.
        UpdateModel();
        if (Crop.Tier > 0)
            TutorialManager.Instance.Complete(Tutorial.PlantAdvancedCrops, false);
    }

    protected override void OnFrame()
    {
        // The hours already follow the game's speed, so crops grow with its square.
        var game = TheGame.Get();
        var hours = game.GetGameHoursThisFrame() * game.GetSpeedMultiplier();
        // Goes through the property, so that each step updates the sprite and ripening invalidates
        // the reapable farms.
        GrowingProgress +=
            hours
            * FarmManager.Instance.GetGrowthMultiplier(PercentGrowthProgress)
            * PacingConfig.GetGrowSpeedMultiplier(Crop.Tier);
    }

    protected override void OnDestroyed() => FarmList.Remove(this);
}
