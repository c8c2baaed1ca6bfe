/*
 * Handles damage, healing, regeneration and death for anything that can be hurt. The TakeDamage
 * overloads that name an attacker pass on to the plain one, which subtracts armor, saves the
 * result and calls Kill at zero. Kill takes effect once: it clears the saved state, tells the
 * listeners, drops the loot and removes the object. Damage and healing go through the virtual HP,
 * MaxHP and Armor, so a subclass can keep the values elsewhere. A shared list holds the instances
 * from OnCreated to OnDestroyed, dead ones included, which is why the searches test for death.
 */
namespace Tamberlyn;

/// <summary>Hit points: what a world object can take, and what happens when it has taken too much.</summary>
public class Destructible : Component
{
    private const float EffectRange = 20;
    private const float SlowestRegen = 0.01f;
    private const float CenterHeight = 2;

    private static readonly List<Destructible> destruct_list = [];

    private List<Collider> colliders = [];
    private UniqueID? uid;
    private HPBar? hbar;
    private int max_hp;
    /// <summary>
    /// Healing earned but not yet given, because Heal takes whole points.
    /// </summary>
    private float hp_regen_val;
    private bool dead;

    /// <summary>The value it is created with is also its maximum.</summary>
    public int hp = 100;

    /// <summary>Taken off every hit.</summary>
    public int armor;

    /// <summary>Hit points per game hour.</summary>
    public float hp_regen;
    public AttackTeam target_team = AttackTeam.Neutral;

    /// <summary>Members of one group do not attack each other.</summary>
    public GroupData? target_group;

    /// <summary>Items and loot tables; each gives one item at death.</summary>
    public List<TLData> loots = [];
    public float destroy_delay;
    public Template? hp_bar;
    public Template? hit_fx;
    public Template? death_fx;
    public AudioClip? hit_sound;
    public AudioClip? death_sound;

    public event Action? onDamaged;

    /// <summary>After a hit that it has survived.</summary>
    public event Action<SelectableDeprecated>? onDamagedBy;
    public event Action? onDeath;

    public SelectableDeprecated Selectable { get; private set; } = null!;
    public Interactable? Interactable { get; private set; }
    public string UID => uid?.uid ?? "";

    /// <summary>The key of its hit points among the saved custom values.</summary>
    public string HPUID => HasUID() ? $"{UID}_hp" : "";

    public virtual int HP
    {
        get => hp;
        set => hp = value;
    }

    public virtual int MaxHP
    {
        get => max_hp;
        set => max_hp = value;
    }

    public virtual float HPRegen
    {
        get => hp_regen;
        // Frames are turned back on because OnStarted switches them off for an object with neither
        // a health bar nor regeneration.
        set => (hp_regen, WantsFrames) = (value, true);
    }

    public virtual int Armor
    {
        get => armor;
        set => armor = value;
    }

    public static List<Destructible> GetAll() => destruct_list;

    public static Destructible? GetNearest(Vector3 pos, float range) =>
        destruct_list.Nearest(pos, range, static other => !other.dead);

    public static Destructible? GetNearest(AttackTeam team, Vector3 pos, float range) =>
        GetNearest(team, null, pos, range);

    /// <summary>
    /// Team and skipped object travel as an argument, so the static lambda captures nothing.
    /// </summary>
    public static Destructible? GetNearest(AttackTeam team, Destructible? skip, Vector3 pos, float range) =>
        destruct_list.Nearest(
            pos,
            range,
            (team, skip),
            static (other, wanted) => !other.dead && other != wanted.skip && other.target_team == wanted.team
        );

    public bool HasUID() => UID != "";

    public bool IsDead() => dead;

    public bool IsAlly() => target_team == AttackTeam.Ally;

    public bool CanBeAttacked() => target_team != AttackTeam.CantBeAttacked && !dead;

    /// <summary>Where shots are aimed.</summary>
    public Vector3 GetCenter() => Transform.Position + Vector3.UnitY * CenterHeight;

    /// <summary>However good the armor, a hit costs at least one point.</summary>
    public void TakeDamage(int damage)
    {
        if (dead)
            return;
        // A hit of 8 against armor 5 costs 3 points, and against armor 20 it costs 1.
        HP -= Math.Max(damage - Armor, 1);
        // Recorded before Kill, which removes the entry again; the other way round, a dead object
        // would leave its hit points in the save.
        RecordHP();
        onDamaged?.Invoke();
        ShowEffect(hit_fx);
        if (HP <= 0)
            Kill();
    }

    public void TakeDamage(Character attacker, int damage)
    {
        var experience = attacker.Colonist.IfAlive()?.Attributes;
        // Experience counts the damage before armor is taken off.
        experience?.AddXP(BonusType.AttackValue, damage, Interactable, null);
        experience?.AddXP(BonusType.AttackPercent, damage, Interactable, null);
        TakeDamage(attacker.Selectable, damage);
    }

    public void TakeDamage(SelectableDeprecated? attacker, int damage)
    {
        TakeDamage(damage);
        // The hit just dealt may have killed it, so death is checked again here.
        if (!dead && attacker.IsAlive())
            onDamagedBy?.Invoke(attacker);
    }

    public void Heal(int value)
    {
        if (dead)
            return;
        HP = Math.Min(HP + value, MaxHP);
        RecordHP();
    }

    public void Kill()
    {
        if (dead)
            return;
        // Set before anything else, so a listener that calls Kill, Heal or TakeDamage during the
        // death returns at once.
        dead = true;
        HP = 0;
        foreach (var collider in colliders)
            collider.Enabled = false;

        var save = SaveData.Get();
        // The save forgets the object's hit points and learns that it is gone; OnStarted asks
        // about both when a scene is loaded.
        save.RemoveSpawnedObject(UID);
        save.RemoveObject(UID);
        save.RemoveCustomInt(HPUID);

        // Listeners and loot still need the object and its position, so it is removed last.
        onDeath?.Invoke();
        SpawnLoots();
        KillFX();
        Selectable.Remove();
    }

    /// <summary>
    /// Something else may kill it during the delay, and then the late Kill does nothing.
    /// </summary>
    public void KillIn(float delay) => StartRoutine(KillInRun(delay));

    public void KillFX() => ShowEffect(death_fx);

    public void SpawnLoots() => loots.ForEach(loot => SpawnLoot(loot, 1));

    public void SpawnLoot(TLData? item, int quantity)
    {
        if (quantity < 1)
            return;
        // A loot table draws one item and passes it back in with the same quantity, so tables can
        // be nested. A draw of nothing drops nothing.
        if (item is ItemData dropped)
            Item.Create(dropped, GroundPlane.RandomPointAround(Transform.Position, 0.5f, 1), quantity);
        else if (item is LootData table)
            SpawnLoot(table.GetRandomItem(), quantity);
    }

    protected override void OnCreated()
    {
        destruct_list.Add(this);
        uid = GetComponent<UniqueID>();
        Selectable = Require<SelectableDeprecated>();
        Interactable = GetComponent<Interactable>();
        colliders = Owner.GetComponentsInChildren<Collider>();
        // Taken before OnStarted loads the saved hit points, so an object saved at 40 of 100 still
        // has a maximum of 100.
        max_hp = hp;
    }

    protected override void OnStarted()
    {
        // An object with nothing to do each frame asks for no frames.
        WantsFrames = hp_bar is not null || HPRegen > SlowestRegen;
        if (!HasUID())
            return;
        var save = SaveData.Get();
        if (save.IsObjectRemoved(UID))
            Owner.Destroy();
        else if (save.HasCustomInt(HPUID))
            hp = save.GetCustomInt(HPUID);
    }

    protected override void OnFrame()
    {
        // At full health no bar is made and no regeneration is saved up.
        if (dead || HP >= MaxHP)
            return;
        // The bar is made the first time the object is found hurt, then kept and reused.
        if (hp_bar is not null && HP >= 1 && !hbar.IsAlive())
        {
            hbar = hp_bar.Instantiate(Transform).Require<HPBar>();
            hbar.target = this;
        }
        if (HPRegen > SlowestRegen && !TheGame.Get().IsPaused())
            Regenerate();
    }

    protected override void OnDestroyed() => destruct_list.Leave(this);

    private void Regenerate()
    {
        // Gains of 0.6 a frame reach 1.2 on the second: one point is healed and 0.2 carries over.
        // At most one point is given per frame, and any surplus waits for the next.
        hp_regen_val += HPRegen * TheGame.Get().GetGameHoursThisFrame();
        if (hp_regen_val < 1)
            return;
        hp_regen_val--;
        Heal(1);
    }

    private void RecordHP() => SaveData.Get().SetCustomInt(HPUID, HP);

    private void ShowEffect(Template? effect)
    {
        if (effect is not null && Selectable.IsNearCamera(EffectRange))
            effect.Instantiate(Transform.Position, Quaternion.Identity);
    }

    private IEnumerator<Wait> KillInRun(float delay)
    {
        yield return Wait.Seconds(delay);
        Kill();
    }
}
