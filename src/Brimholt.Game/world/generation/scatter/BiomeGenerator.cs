/*
 * Fills a zone with groups of objects, repeatably from a seed. At start in Runtime mode it takes
 * the saved world seed or rolls a new one, clears what was there, scatters the groups in their
 * listed order, regenerates the unique ids and stores the world seed. Two lists of spots steer
 * placement: spawned_items spans the groups and prevents overlap, while spawned_items_group is
 * emptied for each group and keeps its members spread out. The zone collider decides which points
 * count, so it is switched off only once generation is over.
 */
namespace Tamberlyn.Generator;

public enum WorldGeneratorMode
{
    Editor = 0,
    Runtime = 10,
}

/// <summary>Scatters objects over a collider's x-z area, the same way for the same seed.</summary>
public sealed class BiomeGenerator : Component
{
    private const float DefaultSize = 0.25f;
    private const float Negligible = 0.01f;

    private readonly List<Spot> spawned_items = [];
    private readonly List<Spot> spawned_items_group = [];
    private int original_seed;
    private int world_seed;

    public BiomeData data = null!;
    public WorldGeneratorMode mode;
    public Collider zone = null!;
    public int seed;

    /// <summary>Attempts for each group.</summary>
    public int iterations = 1000;
    public int floor_layer = 1 << 9;

    public static SceneObject InstantiatePrefab(Template prefab, Transform parent) =>
        prefab.Instantiate(parent);

    public void GeneratedOrLoadWorld()
    {
        // A saved seed of 0 counts as no saved world, so a new one is rolled.
        if (SaveData.Get().world_seed is not 0 and var saved)
            GenerateRandomWorld(saved);
        else
            GenerateRandomWorld();
    }

    public void GenerateRandomWorld() => GenerateRandomWorld(Rng.Range(int.MinValue, int.MaxValue));

    /// <summary>
    /// Always adds to original_seed, not to the current seed, so repeated calls do not accumulate.
    /// The sum may wrap around, which is harmless for a seed.
    /// </summary>
    public void GenerateRandomWorld(int wseed)
    {
        (world_seed, seed) = (wseed, unchecked(original_seed + wseed));
        GenerateBiomeObjects();
        GenerateBiomeUID();
        SaveWorld();
    }

    public void GenerateBiomeObjects()
    {
        ClearBiomeObjects();
        foreach (var (index, group) in data.spawns.Index())
            SpawnBiomeGroup(group, index);
    }

    public void ClearBiomeObjects()
    {
        // Reverse buffers the children first, so detaching them in the loop does not upset the
        // enumeration. The zone's own object is spared, and without a zone nothing is removed.
        foreach (
            var child in Transform
                .Children.Reverse()
                .Where(child => zone is not null && child != zone.Transform)
        )
        {
            // Destruction waits for the end of the frame, and until then they must not be met by the next generation.
            child.Owner.SetActive(false);
            child.SetParent(null);
            child.Owner.Destroy();
        }
        spawned_items.Clear();
        spawned_items_group.Clear();
    }

    public void SpawnBiomeGroup(BiomeSpawnData group, int index)
    {
        // Reseeding for each group keeps its random sequence independent of how many numbers
        // earlier groups drew. Their objects still take up room, so the order of groups matters.
        Rng.Seed(unchecked(seed + index));
        spawned_items_group.Clear();
        var bounds = zone.Bounds;
        // Higher density packs objects closer and raises the target; higher variance also packs
        // them closer but lowers it. With density 50 and variance 50, spacing is (150 - 50) / 50 =
        // 2, and a 20 by 20 zone gives 400 * 50 / 500 = 40.
        var spacing = (150 - group.variance) / group.density;
        var quantity = Maths.RoundToInt(
            bounds.Size.X * bounds.Size.Z * group.density / (group.variance * 10)
        );
        var parent = Owner.Add(new SceneObject(group.AssetId)).Transform;

        // The attempt limit ends the loop when the zone is too crowded to reach the target.
        for (var i = 0; i < iterations && spawned_items_group.Count <= quantity; i++)
        {
            var point = new Vector3(
                Rng.Range(bounds.Min.X, bounds.Max.X),
                bounds.Center.Y,
                Rng.Range(bounds.Min.Z, bounds.Max.Z)
            );
            PhysicsTool.FindGroundPosition(point, floor_layer, out var ground);
            // A prefab is rolled only for a point inside the zone, and rotation and scale only for
            // one that is placed. Reordering these tests would change the layout that a seed
            // gives.
            if (
                IsInsideZone(ground)
                && group.PickRandomPrefab() is { } prefab
                && HasRoomFor(prefab.GetComponent<GeneratorObject>(), ground, spacing)
            )
                Place(prefab, ground, group, parent);
        }
    }

    /// <summary>Makes the ids follow from the seed.</summary>
    public void GenerateBiomeUID()
    {
        // Runs after the scattering so that the new objects are included. Reseeding makes the ids
        // independent of how many numbers the placement drew.
        var ids = Owner.GetComponentsInChildren<UniqueID>();
        UniqueID.ClearAll([.. ids]);
        Rng.Seed(seed);
        UniqueID.GenerateAll([.. ids]);
    }

    /// <summary>
    /// Stores the world seed and not the sum in seed, because loading adds original_seed again.
    /// With 5 and 100, seed is 105; saving that would load as 110.
    /// </summary>
    public void SaveWorld() => SaveData.Get().world_seed = world_seed;

    /// <summary>
    /// One child is allowed for, as clearing spares the zone's object. Group parents count even
    /// when nothing was placed under them.
    /// </summary>
    public bool AreObjectsGenerated() => Transform.Children.Count > 1;

    /// <summary>
    /// The closest point of a collider to a point within it is that point itself. Height counts
    /// too, so ground above or below the collider is rejected.
    /// </summary>
    public bool IsInsideZone(Vector3 p) => zone.ClosestPoint(p) == p;

    public bool IsNearOther(Vector3 p, float size) =>
        spawned_items.Exists(other => Vector3.Distance(other.Position, p) < other.Radius + size);

    /// <summary>
    /// With a spacing of 2, radii of 0.5 and 1 still need more than 2 between them, while radii of
    /// 1.5 and 1 need more than 2.5. The first object of a group always fits.
    /// </summary>
    public bool IsFitDensity(Vector3 p, float density_dist, float size) =>
        spawned_items_group.TrueForAll(other =>
            Vector3.Distance(other.Position, p) > MathF.Max(density_dist, other.Radius + size)
        );

    /// <summary>Whether a step of this size towards the nearest side of the zone's box leaves the zone.</summary>
    public bool IsNearEdge(Vector3 p, float size)
    {
        // For a box reaching 10 from its centre on both axes, an offset of X 8 and Z 3 leaves
        // margins of 2 and 7, so the step goes towards +X. A size of 3 lands at 11, outside; a
        // size of 1 stays inside at 9.
        var offset = p - zone.Bounds.Center;
        var margin = zone.Bounds.Extents - Vector3.Abs(offset);
        var outwards =
            margin.X <= margin.Z
                ? Vector3.UnitX * MathF.CopySign(1, offset.X)
                : Vector3.UnitZ * MathF.CopySign(1, offset.Z);
        return size >= Negligible && !IsInsideZone(p + outwards * size);
    }

    /// <summary>
    /// Must be kept before the first generation overwrites seed.
    /// </summary>
    protected override void OnCreated() => original_seed = seed;

    protected override void OnStarted()
    {
        // In Editor mode nothing is generated or cleared here; only the zone is switched off.
        if (mode == WorldGeneratorMode.Runtime)
        {
            BlackPanel.Get()?.Show(true);
            GeneratedOrLoadWorld();
            BlackPanel.Get()?.Hide(false);
        }
        zone.Enabled = false;
    }

    private bool HasRoomFor(GeneratorObject? rules, Vector3 point, float spacing)
    {
        var size = rules?.size ?? DefaultSize;
        if (IsNearOther(point, size) || !IsFitDensity(point, spacing, rules?.size_group ?? DefaultSize))
            return false;
        // NearEdge asks for a band: with edge_dist 3 and size 1, a step of 3 must leave the zone
        // but a step of 1 must not. A prefab without rules takes the last case.
        return rules?.type switch
        {
            GeneratorObjectType.AvoidEdge => !IsNearEdge(point, rules.edge_dist),
            GeneratorObjectType.NearEdge => IsNearEdge(point, rules.edge_dist) && !IsNearEdge(point, size),
            _ => !IsNearEdge(point, size),
        };
    }

    private void Place(Template prefab, Vector3 point, BiomeSpawnData group, Transform parent)
    {
        var placed = InstantiatePrefab(prefab, parent);
        placed.Transform.Position = point;
        if (group.random_rotation)
            placed.Transform.Rotation = Rotations.Euler(0, Rng.Range(0f, 360f), 0);
        if (group.random_scale > Negligible)
            placed.Transform.LocalScale = new(1 + Rng.Range(-group.random_scale, group.random_scale));

        // Without rules, the stored radius is half the diagonal of the collider's bounds, about
        // 1.73 for a 2 by 2 by 2 box. It is read from the placed instance, and later objects are
        // tested against it.
        var rules = placed.GetComponent<GeneratorObject>();
        spawned_items.Add(
            new(
                point,
                rules?.size
                    ?? placed.GetComponentInChildren<Collider>()?.Bounds.Extents.Length()
                    ?? DefaultSize
            )
        );
        spawned_items_group.Add(new(point, rules?.size_group ?? DefaultSize));
    }

    private readonly record struct Spot(Vector3 Position, float Radius);
}
