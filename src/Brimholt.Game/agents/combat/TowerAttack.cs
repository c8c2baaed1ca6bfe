/*
 * Game time gathers in a timer, and once it passes the cooldown the nearest destructible of
 * attack_team in range is shot at. Damage and launch point are read at the shot itself, so new
 * research counts from the next one.
 */
namespace Tamberlyn;

/// <summary>Shoots, once in each cooldown, at the nearest member of a team.</summary>
public sealed class TowerAttack : Component
{
    private const float MuzzleHeight = 2;

    private SelectableDeprecated select = null!;
    private float timer;

    /// <summary>The team it shoots at.</summary>
    public AttackTeam attack_team = AttackTeam.Neutral;
    public int attack_damage = 10;
    public float attack_range = 20;

    /// <summary>Seconds at normal speed.</summary>
    public float attack_cooldown = 2;
    public Transform? shoot_root;
    public Template? projectile_prefab;

    public void ShootNearestEnemy() =>
        Shoot(Destructible.GetNearest(attack_team, select.Destructible, Transform.Position, attack_range));

    public void Shoot(Destructible? target)
    {
        if (target.IsAlive() && projectile_prefab is not null)
            Projectile.Shoot(projectile_prefab, GetShootPos(), target, GetAttackDamage(), select);
    }

    /// <summary>
    /// The percentage scales only the base and the flat bonus is added unscaled: base 10, percent
    /// 0.5 and flat 3 give 3 + 1.5 * 10 = 18.
    /// </summary>
    public int GetAttackDamage() =>
        Maths.RoundToInt(
            Researched(BonusType.AttackValue) + (1 + Researched(BonusType.AttackPercent)) * attack_damage
        );

    public Vector3 GetShootPos() =>
        shoot_root.IfAlive()?.Position ?? Transform.Position + Vector3.UnitY * MuzzleHeight;

    protected override void OnCreated() => select = Require<SelectableDeprecated>();

    protected override void OnFrame()
    {
        timer += TheGame.Get().GetSpeedMultiplier() * Time.Delta;
        if (timer <= attack_cooldown)
            return;
        // Reset before the search and whatever it finds, so a tower without a target waits a full
        // cooldown before it looks again.
        timer = 0;
        ShootNearestEnemy();
    }

    private float Researched(BonusType type) => TechManager.GetTechBonus(type, select, null, null);
}
