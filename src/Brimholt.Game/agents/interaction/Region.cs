namespace Tamberlyn;

/// <summary>An invisible area, shaped by its collider, that notices characters coming and going.</summary>
public sealed class Region : ContactSensor
{
    private static readonly List<Region> region_list = [];

    private int nb_in_region;
    private Bounds bounds;

    /// <summary>Several regions may share one.</summary>
    public string region_id = "";

    /// <summary>When set, only its members count.</summary>
    public GroupData? trigger_group;

    /// <summary>Raised for each character that enters.</summary>
    public event Action<Character>? onEnterRegion;

    /// <summary>Raised only for the last to leave.</summary>
    public event Action<Character>? onExitRegion;

    public static Region[] GetAll() => [.. region_list];

    public static List<Region> GetAll(string id) => region_list.FindAll(region => region.region_id == id);

    /// <summary>Any one of those with this id.</summary>
    public static Region? Get(string id) =>
        GetAll(id) switch
        {
            [] => null,
            [var only] => only,
            var several => several[Rng.Range(0, several.Count)],
        };

    public static Region? GetNearest(Vector3 pos, float range) => region_list.Nearest(pos, range);

    public void OnEnter(Character? actor)
    {
        if (actor.IsAlive() && Counts(actor) && ++nb_in_region >= 1)
            TriggerRegionEffects(actor);
    }

    /// <summary>A character that is destroyed inside leaves too, or the region would stay activated for good.</summary>
    public void OnExit(Character? actor)
    {
        if (actor is not null && Counts(actor) && --nb_in_region == 0)
            TriggerRegionEffectsExit(actor);
    }

    public void TriggerRegionEffects(Character triggerer) => onEnterRegion?.Invoke(triggerer);

    public void TriggerRegionEffectsExit(Character triggerer) => onExitRegion?.Invoke(triggerer);

    public bool IsActivated() => nb_in_region > 0;

    public Vector3 PickRandomPosition() =>
        new(
            Rng.Range(bounds.Min.X, bounds.Max.X),
            Rng.Range(bounds.Min.Y, bounds.Max.Y),
            Rng.Range(bounds.Min.Z, bounds.Max.Z)
        );

    public bool IsInside(Vector3 position) => IsInsideXY(position) && IsInsideXZ(position);

    public bool IsInsideXY(Vector3 position) => Margins(position) is { X: > 0, Y: > 0 };

    public bool IsInsideXZ(Vector3 position) => Margins(position) is { X: > 0, Z: > 0 };

    protected override void OnCreated()
    {
        region_list.Add(this);
        GetComponent<Renderer>()?.Enabled = false;
        bounds = GetComponent<Collider>()?.Bounds ?? GetComponent<Collider2D>()?.Bounds ?? default;
    }

    protected override void OnDestroyed() => region_list.Leave(this);

    protected override void OnContactEnter(Component other) => OnEnter(other.GetComponent<Character>());

    protected override void OnContactExit(Component other) => OnExit(other.GetComponent<Character>());

    private bool Counts(Character actor) => actor.Selectable.HasGroup(trigger_group);

    /// <summary>How far the point lies inside the nearer face, on each axis.</summary>
    private Vector3 Margins(Vector3 position) => Vector3.Min(position - bounds.Min, bounds.Max - position);
}
