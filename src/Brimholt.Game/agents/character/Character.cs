/*
 * Holds a character's components, its death, its waits and the frame loop that drives the rest of
 * the class. Each unpaused frame updates the running action, then checks for arrival, then takes
 * the next order if the character is idle. About twice a second SlowUpdate refreshes the
 * destination and the cargo bonus. OnDestroyed gives up the place in character_list and whatever
 * claim on a target is left.
 */
namespace Tamberlyn;

/// <summary>Carries out the orders of a colonist, visitor or enemy: it walks to a target and runs an action there.</summary>
public sealed partial class Character : Component
{
    private const float SlowUpdateSeconds = 0.5f;
    private const float SlowestSpeed = 0.001f;

    private UniqueID? uid;
    private CharacterAnim? anim;
    /// <summary>
    /// Holds back arrival but not the running action, which OnFrame goes on updating.
    /// </summary>
    private bool is_waiting;
    private bool is_dead;
    private float update_timer;

    public event Action? onStartAction;

    /// <summary>Also raised when no action was running.</summary>
    public event Action? onStopAction;

    /// <summary>May be raised twice for one death.</summary>
    public event Action? onDeath;

    public Interactable Interactible { get; private set; } = null!;
    public SelectableDeprecated Selectable { get; private set; } = null!;
    public Destructible? Destructible { get; private set; }
    public Colonist? Colonist { get; private set; }
    public Inventory? Inventory { get; private set; }
    public CharacterFX? Fx { get; set; }
    public CharacterAttack? Attack { get; private set; }
    public CharacterEquip? Equip { get; private set; }
    public CharacterPathfind? Pathfind { get; private set; }

    public string UID => uid?.uid ?? "";
    public SaveCharacterData SData => SaveData.Get().GetCharacter(UID);

    public bool IsDead() => is_dead;

    public bool IsActive() => !is_dead && Owner.ActiveSelf;

    /// <summary>
    /// OnDeath sets is_dead before Selectable.Kill runs, so a call back into Kill from there
    /// returns at once.
    /// </summary>
    public void Kill()
    {
        if (is_dead)
            return;
        OnDeath();
        Selectable.Kill(1);
    }

    /// <summary>
    /// Reached from Kill and from the Destructible's own event. Orders are cancelled while IsDead
    /// is still false, and the saved records are removed before onDeath is raised.
    /// </summary>
    public void OnDeath()
    {
        CancelOrders();
        is_dead = true;
        SaveData.Get().RemoveCharacter(UID);
        SaveData.Get().RemoveObject(UID);
        onDeath?.Invoke();
    }

    public void Wait() => is_waiting = true;

    public void StopWait() => is_waiting = false;

    public bool IsWaiting() => is_waiting;

    /// <summary>Stands still for so many seconds at the present game speed. Ignored while another wait runs.</summary>
    public void WaitFor(float duration, Action? callback = null)
    {
        // The callback of an ignored call is never run.
        if (is_waiting)
            return;
        StopMove();
        Wait();
        StartRoutine(WaitRun(duration, callback));
    }

    public void PlayAnim(string anim_id) => anim?.PlayAnim(anim_id);

    public void Animate(string anim_id, bool active) => anim?.Animate(anim_id, active);

    public void StopAnimate() => anim?.StopAnimate();

    public bool IsCustomAnim() => anim?.IsCustomAnim() == true;

    public void ShowTool(GroupData? tool) => Equip?.ShowTool(tool);

    public void HideTool(GroupData? tool) => Equip?.HideTool(tool);

    public void HideTools() => Equip?.HideTools();

    protected override void OnCreated()
    {
        character_list.Add(this);
        Selectable = Require<SelectableDeprecated>();
        Interactible = Require<Interactable>();
        Destructible = GetComponent<Destructible>();
        Inventory = GetComponent<Inventory>();
        Fx = GetComponent<CharacterFX>();
        Colonist = GetComponent<Colonist>();
        Attack = GetComponent<CharacterAttack>();
        Equip = GetComponent<CharacterEquip>();
        Pathfind = GetComponent<CharacterPathfind>();
        uid = GetComponent<UniqueID>();
        anim = Owner.GetComponentInChildren<CharacterAnim>();
        (move_target, facing) = (Transform.Position, Transform.Forward);
        Destructible?.onDeath += OnDeath;
        anim?.onTrigger += OnTriggerAnim;
    }

    protected override void OnStarted()
    {
        // Its creator may already have sent it somewhere.
        if (!is_moving)
            move_target = Transform.Position;
    }

    protected override void OnFrame()
    {
        if (is_dead || TheGame.Get().IsPaused())
            return;
        // An action that ends itself here can be followed by the next queued order within the same
        // frame, while one begun by CheckArrival gets its first update in the next frame.
        UpdateAction();
        if (RotationEnabled)
            UpdateRotation();
        CheckArrival();
        if (IsIdle())
            ExecuteNextOrder();
        UpdateBonus();

        update_timer += Time.Delta;
        if (update_timer > SlowUpdateSeconds)
        {
            update_timer = 0;
            SlowUpdate();
        }
    }

    protected override void OnDestroyed()
    {
        character_list.Leave(this);
        // A claim left behind would keep a destroyed character in the number that
        // CountTargetingTarget returns.
        _claimed?.Claimants.Remove(this);
    }

    private void SlowUpdate()
    {
        // The target may have moved, so its reserved point is looked up again.
        if (move_action_target.IsAlive())
            move_target = ReservedPointOf(move_action_target);
        // Not cleared when the target is gone, so GetLastTargetPos still returns the last known
        // point.
        if (action_target.IsAlive())
            last_target_pos = ReservedPointOf(action_target);
        Pathfind.IfAlive()?.MoveTo(move_target.XY());
        Inventory?.SetCargoBonus(Maths.RoundToInt(GetBonusValue(BonusType.InventorySize)));
    }

    private IEnumerator<Wait> WaitRun(float duration, Action? callback)
    {
        // The speed is read once: 3 seconds at speed 2 become 1.5, and a later change of speed
        // does not alter them. At 0.001 or less the wait is 0, which avoids dividing by zero.
        var speed = TheGame.Get().GetSpeedMultiplier();
        yield return Brimholt.Engine.Wait.Seconds(speed > SlowestSpeed ? duration / speed : 0);
        // Cleared first, so that the callback can start another WaitFor.
        StopWait();
        callback?.Invoke();
    }
}
