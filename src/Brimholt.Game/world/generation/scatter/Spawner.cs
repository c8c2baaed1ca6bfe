/*
 * Counts game hours while the game runs unpaused, and on passing the interval tries to create one
 * object if too few are in range. The timer is written to the save data as it advances, under a
 * key built from the object's unique id, and read back at start so that a reload resumes the wait.
 */
namespace Tamberlyn;

/// <summary>Creates world objects around itself, on the x-z plane, while there are too few of them.</summary>
public sealed class Spawner : Component
{
    private const float GroundSearchHeight = 999;

    private float spawn_timer;
    private string _timerKey = "";

    /// <summary>In game hours.</summary>
    public float spawn_interval = 8;
    public float spawn_radius = 10;
    public int spawn_max = 1;
    public float spawn_max_radius = 10;
    public int valid_floor_layer = 1 << 9;
    public CraftData[] spawn_data = [];

    public string GetTimerUID() => GetComponent<UniqueID>()?.uid is { Length: > 0 } id ? $"{id}_timer" : "";

    /// <summary>
    /// Adds up the counts for the listed kinds, so a kind listed twice is counted twice.
    /// </summary>
    public int CountObjectsInRange() =>
        spawn_data.Sum(data => TLObject.CountObjectsInRadius(data, Transform.Position, spawn_max_radius));

    public bool IsFull() => CountObjectsInRange() >= spawn_max;

    public void SpawnIfNotMax()
    {
        if (!IsFull())
            Spawn();
    }

    public void Spawn()
    {
        if (spawn_data.Length == 0)
            return;
        var data = spawn_data[Rng.Range(0, spawn_data.Length)];
        // Drawing the radius evenly favours the centre: half the points fall within half the
        // radius, which is only a quarter of the area.
        var radius = Rng.Range(0, spawn_radius);
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        var point = Transform.Position + new Vector3(cos, 0, sin) * radius;
        // Without suitable ground nothing is created, and since OnFrame has already reset the
        // timer, the next try comes a full interval later.
        if (
            PhysicsTool.FindGroundPositionObstacle(
                point,
                valid_floor_layer,
                out var ground,
                false,
                GroundSearchHeight
            )
        )
            TLObject.Create(data, ground);
    }

    protected override void OnStarted()
    {
        _timerKey = GetTimerUID();
        if (SaveData.Get().HasCustomFloat(_timerKey))
            spawn_timer = SaveData.Get().GetCustomFloat(_timerKey);
    }

    protected override void OnFrame()
    {
        if (TheGame.Existing is not { } game || game.IsPaused())
            return;
        // At 0.1 game hours per second, an interval of 8 takes about 80 seconds.
        spawn_timer += game.GetGameHoursPerSecond() * Time.Delta;
        SaveData.Get().SetCustomFloat(_timerKey, spawn_timer);
        if (spawn_timer <= spawn_interval)
            return;
        spawn_timer = 0;
        SpawnIfNotMax();
    }
}
