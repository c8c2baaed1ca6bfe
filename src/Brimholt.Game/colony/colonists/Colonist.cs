/*
 * Joins the components on a colonist's object and drives its current work. OnCreated collects the
 * components and registers the colonist, OnStarted subscribes to selection, death and player
 * commands, and OnDestroyed takes it off the lists and stops listening to commands. Each frame
 * advances the work unless the game is paused or the colonist is dead. Consuming an item goes
 * through UseItem, which takes it from an inventory and spreads its effects over mood and needs.
 */
namespace Tamberlyn;

/// <summary>One colonist: it ties together a character, an inventory, needs, mood, wish and skills.</summary>
public sealed partial class Colonist : TLObject, IAfterRestore
{
    private const float SlowUpdateSeconds = 0.5f;

    /// <summary>
    /// UseItem restores these needs and no others, so an item's value for a need missing here has
    /// no effect.
    /// </summary>
    private static readonly AttributeType[] RestorableNeeds =
    [
        AttributeType.Health,
        AttributeType.Energy,
        AttributeType.Hunger,
        AttributeType.Thirst,
        AttributeType.Happiness,
    ];

    private UniqueID? uid;
    private float update_timer;

    /// <summary>The player's job switches.</summary>
    [Saved]
    public Dictionary<TaskType, bool> TaskAssignments = [];

    /// <summary>
    /// ColonistAttribute keeps the values of the needs inside this record, so replacing the record
    /// replaces them too.
    /// </summary>
    [Saved]
    private SaveColonistData _sData = new();

    /// <summary>
    /// Still null while OnCreated runs on a new colonist, since Create assigns it only after
    /// instantiation.
    /// </summary>
    [Saved]
    public ColonistData data = null!;

    /// <summary>
    /// This and the components below are filled in by OnCreated and are null before it.
    /// </summary>
    public SelectableDeprecated Selectable { get; private set; } = null!;
    public Character Character { get; private set; } = null!;
    public Inventory Inventory { get; private set; } = null!;
    public ColonistAttribute Attributes { get; private set; } = null!;
    public ColonistMood mood { get; private set; } = null!;
    public ColonistWish Wish { get; private set; } = null!;
    public ColonistSkill Skills { get; private set; } = null!;

    public string UID => uid?.uid ?? "";
    public SaveColonistData SData => _sData;

    public string GetName() => Character.Fx?.Name ?? "";

    /// <summary>
    /// The name comes through Character, which is null until OnCreated has run, so an early log
    /// line falls back to the base text.
    /// </summary>
    public override string ToString() => Character is null ? base.ToString() : GetName();

    public bool IsDead() => Character.IsDead();

    public bool IsActive() => Character.IsActive();

    /// <summary>
    /// A colonist has one class bonus, given in full or not at all: the type must match, and so
    /// must the group when a target is named.
    /// </summary>
    public float GetClassBonus(BonusType type, Interactable? target = null, CraftData? itarget = null) =>
        type == data.bonus && BonusApplies(data.bonus_target, target, itarget) ? data.bonus_value : 0;

    public float GetLevelBonus(BonusType type, Interactable? target = null, CraftData? itarget = null) =>
        Attributes.GetLevelBonus(type, target, itarget);

    public float GetTechBonus(BonusType type, Interactable? target = null, CraftData? itarget = null) =>
        TechManager.GetTechBonus(type, Selectable, target, itarget);

    /// <summary>Consumes one. Null when the inventory has none or it is no consumable.</summary>
    public ItemUseData? UseItem(Inventory inventory, ItemData? item)
    {
        // The stock is checked before anything changes, so a null return means that neither the
        // inventory nor the colonist was touched.
        if (item is not ItemUseData consumable || !inventory.HasItem(item))
            return null;
        inventory.AddItem(item, -1);
        mood.AddMod(consumable.MoodModData?.ToMoodMod());
        // Each group of the item adds its own moods on top of the item's, so an item in two groups
        // can bring both sets.
        foreach (var groupMood in item.groups.SelectMany(group => group.UseageMoodMods))
            mood.AddMod(groupMood.ToMoodMod());
        // AddAttribute holds each need to its maximum, so the surplus is lost: a need at 90 of 100
        // that is given 30 ends at 100.
        foreach (var need in RestorableNeeds)
            Attributes.AddAttribute(need, consumable.GetUseValue(need));
        return consumable;
    }

    /// <summary>Consumes the group's item that does most for the need.</summary>
    public ItemUseData? UseItem(Inventory inventory, GroupData? group, AttributeType need) =>
        UseItem(inventory, inventory.GetItem(ItemType.Consumable, group, need)?.item);

    public bool UseItem(Inventory inventory, GroupData? group) =>
        UseItem(inventory, group, AttributeType.None) is not null;

    /// <summary>Returns what the items were worth to the need, whether or not it had room for so much.</summary>
    public float UseUntilRecoeverd(
        Inventory inventory,
        GroupData? group,
        AttributeType need,
        float targetRecovery
    )
    {
        float total = 0;
        int restored;
        // One item is tried even if the target is 0, and the last may overshoot: for a target of
        // 50 with items worth 20, the total goes 20, 40, 60, and 60 is returned. An item worth
        // nothing to the need ends the loop, but it has been consumed by then. An empty inventory
        // ends it with what was reached so far.
        do
        {
            restored = UseItem(inventory, group, need)?.GetUseValue(need) ?? 0;
            total += restored;
        } while (restored > 0 && total < targetRecovery);
        return total;
    }

    public override void Kill()
    {
        base.Kill();
        SaveData.Get().RemoveColonist(UID);
        // A colonist that is already dead must not go through its death a second time.
        if (!IsDead())
            Character.OnDeath();
    }

    public void OnDeath() => StopWork();

    public void OnNewEmotion(float change) => Character.Fx?.OnMoodChange(change);

    /// <summary>Whether a bonus meant for a group holds for these targets. With no target named, it does.</summary>
    internal static bool BonusApplies(GroupData? group, Interactable? target, CraftData? itarget) =>
        (target is null && itarget is null)
        || target?.Selectable?.HasGroup(group) == true
        || itarget?.HasGroup(group) == true;

    void IAfterRestore.OnRestored()
    {
        // Nothing would bring it back, and its path would be searched for from nowhere.
        if (!World.Instance.IsOnMap(Transform.Position))
            throw new InvalidDataException($"{Owner.Name} stands off the map, at {Transform.Position}.");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        colonist_list.Add(this);
        (Selectable, Character, Inventory) = (
            Require<SelectableDeprecated>(),
            Require<Character>(),
            Require<Inventory>()
        );
        (Attributes, mood, Wish, Skills) = (
            Require<ColonistAttribute>(),
            Require<ColonistMood>(),
            Require<ColonistWish>(),
            Require<ColonistSkill>()
        );
        uid = GetComponent<UniqueID>();
        mood.OnNewEmotionEvent += OnNewEmotion;
        // Every kind of task but None gets a switch. None needs none, because IsAllowed lets such
        // work through without looking here.
        TaskAssignments = Enum.GetValues<TaskType>()
            .Where(type => type != TaskType.None)
            .ToDictionary(type => type, _ => Task.DEFAULT_TASK_ASSIGNMENT);
        // Registration comes last, so that the manager receives a colonist whose components are
        // all in place.
        ColonistManager.Existing?.RegisterColonist(this);
    }

    protected override void OnStarted()
    {
        Selectable.onSelect += OnSelect;
        Selectable.onUnselect += OnUnselect;
        Character.onDeath += OnDeath;
        ListenToCommands();
    }

    protected override void OnFrame()
    {
        if (TheGame.Get().IsPaused() || IsDead())
            return;
        // Work advances only here, so a pause holds it where it is without stopping it.
        current_work?.UpdateWork(this);
        update_timer += Time.Delta;
        // The move target is recorded about twice a second rather than each frame. The time beyond
        // the half second is dropped, not carried over.
        if (update_timer > SlowUpdateSeconds)
        {
            update_timer = 0;
            SData.tpos = Character.GetMoveTargetPos();
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        colonist_list.Leave(this);
        // A colonist destroyed while selected would otherwise still count in the formation and in
        // the centre of the selection.
        selected_list.Remove(this);
        Character.onDeath -= OnDeath;
        ColonistManager.Existing?.UnregisterColonist(this);
        StopListeningToCommands();
    }
}
