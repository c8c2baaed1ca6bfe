/*
 * Runs one character's attacks as a timed routine. AttackStrike starts AttackRun, which keeps the
 * character waiting through wind-up, strike and wind-out, and EndAttack releases it, whether the
 * routine ran to its end or CancelAttack stopped it. The strike shoots a Projectile when there is
 * one to shoot, and otherwise hurts the target directly if it is in range. attack_timer counts up
 * between strikes. AttackStrike checks neither cooldown, range nor target, so a caller has to ask
 * IsCooldownReady, IsAttackTargetInRange and CanAttack first.
 */
namespace Tamberlyn;

/// <summary>Lets a character strike or shoot with its best weapon: a wind-up, the strike, a wind-out, then a cooldown.</summary>
public sealed class CharacterAttack : Component
{
    /// <summary>So far below any cooldown that none is ready during a wind-up.</summary>
    private const float TimerInWindup = -10;
    private const float ShortestWeaponTime = 0.001f;

    private Character character = null!;
    private Destructible? destruct;
    private Routine? attack_routine;
    private float attack_timer;
    private bool is_attacking;

    public AttackType attack_type = AttackType.Melee;

    /// <summary>Without a weapon.</summary>
    public int attack_damage = 5;

    /// <summary>Without a weapon.</summary>
    public float attack_range = 1.2f;

    /// <summary>Seconds at normal speed, as are the wind-up and wind-out.</summary>
    public float attack_cooldown = 1;
    public float attack_windup = 0.7f;
    public float attack_windout = 0.4f;

    /// <summary>What a ranged attacker shoots without a weapon.</summary>
    public Template? default_projectile;

    /// <summary>The wind-up has begun.</summary>
    public event Action<Destructible>? onAttack;

    /// <summary>A melee strike has landed.</summary>
    public event Action<Destructible>? onAttackHit;

    public Character GetCharacter() => character;

    public bool IsDead() => character.IsDead();

    public void Kill() => character.Selectable.Kill();

    public bool IsAttacking() => is_attacking;

    /// <summary>
    /// Also true in the gaps between strikes, as long as the current action is an attack.
    /// </summary>
    public bool IsFighting() => is_attacking || character.CurrentAction is ActionAttack;

    /// <summary>
    /// Without a Destructible this gives CantBeAttacked, a team CanBeAttacked already rules out, so
    /// such a character can attack every other team.
    /// </summary>
    public AttackTeam GetAttackGroup() => destruct?.target_team ?? AttackTeam.CantBeAttacked;

    public GroupData? GetTeamGroup() => destruct?.target_group;

    public bool CanAttack() => attack_type != AttackType.None;

    /// <summary>
    /// Sharing a group protects a target only if it has one: two characters without a group can
    /// still fight when their teams differ.
    /// </summary>
    public bool CanAttack(Destructible? target) =>
        target.IsAlive()
        && target.CanBeAttacked()
        && target.target_team != GetAttackGroup()
        && (target.target_group is null || target.target_group != GetTeamGroup());

    public bool IsCooldownReady() => attack_timer > GetAttackCooldown();

    public bool IsAttackTargetInRange(Interactable? target) =>
        target.IsAlive()
        && Vector3.Distance(target.Transform.Position, Transform.Position) < GetTargetAttackRange(target);

    public void AttackStrike(Destructible target)
    {
        if (character.IsWaiting() || !CanAttack())
            return;
        // OnFrame skips waiting characters, so the timer stays at this value until the strike sets
        // it to 0.
        attack_timer = TimerInWindup;
        attack_routine = StartRoutine(AttackRun(target));
    }

    public void CancelAttack()
    {
        if (!is_attacking)
            return;
        // Clears the wind-up value, which would otherwise add ten to the count before the next
        // strike.
        attack_timer = 0;
        // Stopped before EndAttack, so a cancelled wind-up can no longer reach its strike.
        attack_routine?.Stop();
        character.StopMove();
        EndAttack();
    }

    /// <summary>The hardest hitting one that it can use now.</summary>
    public ItemEquipData? GetBestWeapon()
    {
        ItemEquipData? best = null;
        foreach (var item in character.Equip?.GetItems() ?? [])
        {
            // Only a strictly higher damage replaces the best so far, so the first of two equals
            // wins and a weapon with 0 damage is never chosen. A ranged weapon with nothing to
            // shoot is passed over: a bow of 12 without arrows or a default projectile loses to a
            // sword of 8.
            if (
                item.attack_damage > (best?.attack_damage ?? 0)
                && (item.IsRanged() ? HasRangedProjectile(item) : item.IsWeapon())
            )
                best = item;
        }
        return best;
    }

    public bool HasRangedWeapon() => GetBestWeapon()?.IsRanged() == true;

    public bool IsRangedAttack() => HasRangedWeapon();

    /// <summary>The ammunition it holds for the weapon.</summary>
    public ItemProjData? GetRangedProjectile(ItemEquipData? weapon) =>
        weapon?.IsRanged() == true
            ? character.Equip?.GetEquippedItem(weapon.projectile_group) as ItemProjData
            : null;

    public bool HasRangedProjectile(ItemEquipData? weapon) =>
        GetRangedProjectile(weapon) is not null || weapon?.projectile_default is not null;

    /// <summary>
    /// A weapon in use decides alone, even when it has no default projectile; the character's own
    /// is for bare hands.
    /// </summary>
    public Template? GetDefaultProjectile() =>
        GetBestWeapon() is { } weapon ? weapon.projectile_default : default_projectile;

    public EquipWeapon? GetWeaponObject() => character.Equip?.GetEquipItemObject(WeaponSlot()) as EquipWeapon;

    /// <summary>
    /// Without an attachment for the weapon, shots start one unit above the character's position.
    /// </summary>
    public Vector3 GetProjectileSpawnPos() =>
        character.Equip?.GetEquipAttachment(WeaponSlot())?.Transform.Position
        ?? Transform.Position + Vector3.UnitY;

    public int GetAttackDamage(Destructible? target)
    {
        var damage = GetBestWeapon()?.attack_damage ?? attack_damage;
        var victim = target?.Interactable;
        // The two bonuses are rounded apart: 10 damage with a percent bonus of 0.2 and a value
        // bonus of 2.4 gives 12 + 2 = 14.
        return Maths.RoundToInt((1 + character.GetBonusValue(BonusType.AttackPercent, victim)) * damage)
            + Maths.RoundToInt(character.GetBonusValue(BonusType.AttackValue, victim));
    }

    public float GetAttackRange() => GetBestWeapon()?.attack_range ?? attack_range;

    public float GetTargetAttackRange(Interactable? target) =>
        GetAttackRange() + Interactable.MIN_DISTANCE_TO_INTERACT;

    /// <summary>0 during a pause, when the three times below are infinite.</summary>
    public float GetAttackSpeedMultiplier() =>
        (1 + character.GetBonusValue(BonusType.AttackSpeed)) * TheGame.Get().GetSpeedMultiplier();

    public float GetAttackCooldown() => attack_cooldown / GetAttackSpeedMultiplier();

    public float GetAttackWindup() => Timed(GetWeaponObject()?.Windup, attack_windup);

    public float GetAttackWindout() => Timed(GetWeaponObject()?.Windout, attack_windout);

    protected override void OnCreated()
    {
        character = Require<Character>();
        destruct = GetComponent<Destructible>();
    }

    protected override void OnFrame()
    {
        if (!character.IsDead() && !character.IsWaiting())
            attack_timer += TheGame.Get().GetSpeedMultiplier() * Time.Delta;
    }

    private EquipSlot WeaponSlot() => GetBestWeapon()?.equip_slot ?? EquipSlot.None;

    /// <summary>
    /// A missing weapon time compares as false, so it falls back to the character's own, as does
    /// one too short to count. An own time of 0.7 at a multiplier of 2 becomes 0.35 seconds.
    /// </summary>
    private float Timed(float? ofWeapon, float own) =>
        (ofWeapon > ShortestWeaponTime ? ofWeapon.Value : own) / GetAttackSpeedMultiplier();

    private IEnumerator<Wait> AttackRun(Destructible target)
    {
        character.Wait();
        is_attacking = true;
        onAttack?.Invoke(target);
        character.FaceToward(target.Transform.Position);

        // Each half is measured only once the game runs, since in a pause it would be endless.
        while (TheGame.Get().IsPaused())
            yield return Wait.NextFrame;
        yield return Wait.Seconds(GetAttackWindup());
        // A pause may have begun during the wind-up, so the strike is held back until the game
        // runs.
        while (TheGame.Get().IsPaused())
            yield return Wait.NextFrame;

        DoAttackStrike(target);
        // The character still waits through the wind-out, so the count up from 0 begins only after
        // EndAttack.
        attack_timer = 0;
        yield return Wait.Seconds(GetAttackWindout());
        EndAttack();
    }

    private void EndAttack()
    {
        character.StopWait();
        is_attacking = false;
    }

    private void DoAttackStrike(Destructible target)
    {
        // The target may have died or moved off during the wind-up. TryShoot comes before the
        // range test, so a shot goes out even at a target that has left the range.
        if (!target.IsAlive() || TryShoot(target) || !IsAttackTargetInRange(target.Interactable))
            return;
        target.TakeDamage(character, GetAttackDamage(target));
        onAttackHit?.Invoke(target);
    }

    private bool TryShoot(Destructible target)
    {
        // A ranged weapon makes even a Melee character shoot.
        if (attack_type != AttackType.Ranged && !HasRangedWeapon())
            return false;
        var ammunition = GetRangedProjectile(GetBestWeapon());
        // Returning false lets DoAttackStrike fall back to a direct hit.
        if ((ammunition?.projectile_prefab ?? GetDefaultProjectile()) is not { } prefab)
            return false;

        // The damage is settled at launch, so a change of weapon during the flight does not alter
        // it.
        var damage = GetAttackDamage(target) + (ammunition?.damage_bonus ?? 0);
        Projectile
            .Shoot(prefab, GetProjectileSpawnPos(), target, damage, character.Selectable)
            .shooter_character = character;
        // Each shot uses up one piece of ammunition, while default projectiles cost nothing. Equip
        // can't be null here, since the ammunition came from it.
        if (ammunition is not null)
            character.Equip!.EquipData.AddItem(ammunition.id, -1);
        return true;
    }
}
