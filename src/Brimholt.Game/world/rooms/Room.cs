using System.Diagnostics.CodeAnalysis;

/// <summary>Floors that touch side by side, with what stands on and around them. It lasts until the next tile change.</summary>
public sealed class Room
{
    private readonly HashSet<Vector2Int> spaciousPositions = [];
    private Action? _unsubscribe;

    public bool Enclosed { get; set; } = true;
    public bool Working => Enclosed;

    /// <summary>None of its floors and walls was built.</summary>
    public bool Natural { get; private set; } = true;

    public HashSet<Vector2Int> Positions { get; } = [];
    public HashSet<Floor> ConstructedFloors { get; } = [];
    public HashSet<Structure> ConstructedWalls { get; } = [];
    public HashSet<Furniture> Furnitures { get; } = [];

    /// <summary>By tier.</summary>
    public Dictionary<int, HashSet<Construction>> Decorations { get; } = [];

    /// <summary>The number of cells that can be walked on.</summary>
    public float Space => spaciousPositions.Count;

    public static bool CanFloorBeInRoom([NotNullWhen(true)] Floor? floor) =>
        floor.IsAlive() && floor.IsStanding && !floor.IsUnderBuiltWall();

    public static ComfortMod GetNoNoiseMod() => NoiseMod(Furniture.NO_NOISE_MOOD, "", hideIfZero: true);

    public void AddConstructedFloor(Floor floor)
    {
        if (!CanFloorBeInRoom(floor))
            return;
        var cell = floor.GetLowerLeftCell();
        ConstructedFloors.Add(floor);
        Positions.Add(cell);
        RoomInfoLayer.Instance.RoomMap[cell] = this;
        // A mountain's floor is a construction, so that it can be replaced, but nobody built it.
        Natural &= floor.IsNatural() || !floor.Require<Construction>().data.craftable;
    }

    public void AddConstructedWall(Structure wall)
    {
        if (wall.IsNatural() || !wall.IsStanding)
            return;
        ConstructedWalls.Add(wall);
        Natural = false;
    }

    public void OnPropConstructed(SceneObject prop)
    {
        TryAddProps(prop);
        RefreshSpace();
    }

    /// <summary>Takes a piece that lies wholly inside. Furniture counts even while it is unfinished.</summary>
    public void TryAddProps(SceneObject? prop)
    {
        if (
            prop?.GetComponent<Construction>() is not { } construction
            || !prop.TryGetComponent<GameTile>(out var tile)
        )
            return;
        var furniture = prop.GetComponent<Furniture>();
        var decorates = construction.data.IsDecoration;
        var counts = furniture is not null || (decorates && construction.IsCompleted());
        if (!counts || !Positions.IsSupersetOf(tile.ClosestPositions))
            return;

        if (decorates)
        {
            Decorations.TryAdd(construction.data.Tier, []);
            Decorations[construction.data.Tier].Add(construction);
        }
        if (furniture is not null && Furnitures.Add(furniture))
            Watch(furniture);
    }

    public void RefreshSpace()
    {
        spaciousPositions.Clear();
        var walkability = MoveDataLayer.Instance;
        foreach (var cell in Positions)
        {
            if (walkability.IsTileMovable(cell))
                spaciousPositions.Add(cell);
        }
    }

    public float GetDecorationsOfTier(int tier) => Decorations.GetValueOrDefault(tier)?.Count ?? 0;

    public float GetComfortFromDecorations() =>
        Decorations.Sum(entry => Tier.Get(entry.Key).DecoMood * entry.Value.Count);

    public float GetComfortFromSpace() => SpaceMood.GetMoodFromRoom(this);

    /// <summary>Pieces of the asker's own kind never disturb it.</summary>
    public ComfortMod GetComfortFromNoise(bool dislikesNoise, ConstructionData? thisData)
    {
        if (!dislikesNoise)
            return GetNoNoiseMod();
        var sources = Furnitures
            .Where(furniture => furniture.Noisy)
            .Select(furniture => furniture.Require<Construction>().data)
            .Where(data => data != thisData)
            .Select(data => data.title)
            .Distinct()
            .ToList();
        return sources.Count == 0
            ? GetNoNoiseMod()
            : NoiseMod(Furniture.NOISE_MOOD, $"Noisy {string.Join(", ", sources)}", hideIfZero: false);
    }

    /// <summary>Lets go of the furniture, which would otherwise keep every past room in memory.</summary>
    public void Release() => _unsubscribe?.Invoke();

    public override string ToString() =>
        $"Room: {Positions.Count} floors, {ConstructedFloors.Count} constructed floors, {ConstructedWalls.Count} constructed walls, ";

    private static ComfortMod NoiseMod(float value, string name, bool hideIfZero) =>
        new(
            ComfortModType.NOISE,
            value,
            name,
            Furniture.NO_NOISE_MOOD,
            displayMax: false,
            displayIndoors: true,
            displayOutdoors: false,
            hideIfZero
        );

    private void Watch(Furniture furniture)
    {
        furniture.OnDestroyDelegate += Drop;
        _unsubscribe += () => furniture.OnDestroyDelegate -= Drop;

        void Drop() => Furnitures.Remove(furniture);
    }
}
