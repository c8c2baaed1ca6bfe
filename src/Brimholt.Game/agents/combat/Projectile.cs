namespace Tamberlyn;

/// <summary>A shot in flight. It passes through everything but its target; with no target, it hits the first thing that can be hurt.</summary>
public sealed class Projectile : ContactSensor
{
    private const float ShortestCurve = 0.01f;
    private const float CurveStretch = 1.25f;

    private Vector3 curve_dir;
    private float curve_dist;
    private float timer;

    public int damage = 1;

    /// <summary>World units per second, whatever the game speed.</summary>
    public float speed = 20;

    /// <summary>Seconds until it is gone.</summary>
    public float duration = 20;

    /// <summary>How far its direction sinks each second.</summary>
    public float gravity = 0.1f;
    public AudioClip? shoot_sound;

    public Vector3 dir;
    public SelectableDeprecated? shooter;
    public Character? shooter_character;
    public Destructible? target;

    public static Projectile Shoot(
        Template prefab,
        Vector3 from,
        Destructible target,
        int damage,
        SelectableDeprecated shooter
    )
    {
        var dir = (target.GetCenter() - from).Normalized();
        var shot = prefab.Instantiate(from, Rotations.Look(dir)).Require<Projectile>();
        (shot.target, shot.shooter, shot.dir, shot.damage) = (target, shooter, dir, damage);
        return shot;
    }

    /// <summary>It sets off this way, and bends into its own direction over a little more than the distance.</summary>
    public void SetInitialCurve(Vector3 dir, float dist) =>
        (curve_dir, curve_dist) = (dir, dist * CurveStretch);

    protected override void OnFrame()
    {
        if (TheGame.Get().IsPaused())
            return;
        var flown = speed * timer;
        var curving = curve_dist > ShortestCurve && flown < curve_dist;
        var heading = curving ? Vector3.Lerp(curve_dir, dir, flown / curve_dist) : dir;
        Transform.Position += heading * speed * Time.Delta;
        if (!curving)
            heading = dir -= Vector3.UnitY * gravity * Time.Delta;
        if (heading.Normalized() != Vector3.Zero)
            Transform.Rotation = Rotations.Look(heading);

        timer += Time.Delta;
        if (timer > duration)
            Owner.Destroy();
    }

    protected override void OnContactEnter(Component other)
    {
        if (
            Owner.IsDoomed
            || other is not Collider
            || !other.TryGetComponent<Destructible>(out var victim)
            || (target is not null && victim != target)
        )
            return;
        if (shooter_character.IsAlive())
            victim.TakeDamage(shooter_character, damage);
        else
            victim.TakeDamage(shooter, damage);
        Owner.Destroy();
    }
}
