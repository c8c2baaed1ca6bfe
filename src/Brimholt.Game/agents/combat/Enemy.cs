/*
 * Drives a creature through its states. Each unpaused frame OnFrame sets its speed and lets
 * UpdateState act, and about twice a second SlowUpdate looks for threats or reconsiders an attack.
 * A threat seen while wandering leads to Alerted and, after reaction_time, through ReactToThreat
 * to Attack, where Character gets the target to fight. A hit goes to ReactToThreat directly,
 * without the alert. AttackTarget and MoveToTarget are orders from outside that set force_action,
 * and StopAction clears it, forgets the target and returns to Wander.
 */
namespace Tamberlyn;

/// <summary>A creature that strolls, notices a threat, attacks it and gives up the chase. Its times are real seconds.</summary>
public sealed class Enemy : Component
{
    private const float SlowUpdateSeconds = 0.5f;
    private const float HeedlessSeconds = 2;
    private const float RethinkSeconds = 5;

    private static readonly List<Enemy> enemies_list = [];

    private Destructible destruct = null!;
    private CharacterAttack attack = null!;
    private Animator? animator;
    private Interactable? attack_target;
    private Vector3 wander_target;
    /// <summary>
    /// Home: the centre of near strolls and the point from which follow_range is measured.
    /// </summary>
    private Vector3 start_pos;
    private bool is_running;
    private float state_timer = Wander.Overdue;
    private float update_timer;

    /// <summary>It acts on an order, and will not think better of it.</summary>
    private bool force_action;

    public WanderBehavior wander = WanderBehavior.WanderNear;
    public EnemyBehavior behavior = EnemyBehavior.Aggressive;
    public float walk_speed = 10;
    public float run_speed = 10;
    public float wander_range = 20;
    public float wander_interval = 10;

    /// <summary>How far it sees, and how far a chased target must get.</summary>
    public float detect_range = 20;

    /// <summary>The whole width of its view, in degrees.</summary>
    public float detect_angle = 360;

    /// <summary>Nearer than this, it notices a target in any direction.</summary>
    public float detect_360_range = 2;

    /// <summary>How far from home a chase may take it.</summary>
    public float follow_range = 100;
    public float reaction_time = 0.5f;

    public Action? onAttack;
    public Action? onDamaged;
    public Action? onDeath;

    public EnemyState state { get; private set; }
    public Character Character { get; private set; } = null!;
    public SelectableDeprecated Selectable => Character.Selectable;

    public static List<Enemy> GetAll() => enemies_list;

    public string GetUID() => Character.UID;

    public bool IsMoving() => Character.IsMoving();

    public new bool IsRunning() => IsMoving() && is_running;

    public bool IsDead() => Character.IsDead();

    public bool HasAttackBehavior() => behavior is EnemyBehavior.Aggressive or EnemyBehavior.Defensive;

    /// <summary>
    /// The timer restarts even when the state stays the same, since reaction, strolls, rethinking
    /// and heeding hits are all timed from here.
    /// </summary>
    public void ChangeState(EnemyState state) => (this.state, state_timer) = (state, 0);

    public void AttackTarget(Interactable? target)
    {
        if (!target.IsAlive())
            return;
        (attack_target, force_action) = (target, true);
        ChangeState(EnemyState.Attack);
        Character.AttackTarget(target);
    }

    public void MoveToTarget(Vector3 pos, bool run)
    {
        (force_action, is_running) = (true, run);
        ChangeState(EnemyState.MoveTo);
        Character.MoveTo(pos);
    }

    public void StopAction()
    {
        Character.Stop();
        (force_action, is_running, attack_target) = (false, false, null);
        ChangeState(EnemyState.Wander);
    }

    public void ReactToThreat()
    {
        if (IsDead())
            return;
        // With no living target, or a behavior that doesn't fight, it goes back to strolling.
        var fights = attack_target.IsAlive() && HasAttackBehavior();
        ChangeState(fights ? EnemyState.Attack : EnemyState.Wander);
        if (fights)
            Character.AttackTarget(attack_target);
    }

    /// <summary>Takes the nearest foe it notices as its target, or keeps the one it has.</summary>
    public void DetectThreat(float range)
    {
        if (!HasAttackBehavior())
            return;
        // Each accepted foe shrinks the range to its own distance, so the nearest one remains:
        // foes at 12, 8 and 15 leave the one at 8. If none is accepted, attack_target stays as it
        // was.
        foreach (var other in Interactable.GetAll())
        {
            if (other == Character.Interactible || !IsFoe(other.Destructible))
                continue;
            var offset = (other.Transform.Position - Transform.Position).XY();
            var distance = offset.Length();
            // The angle reaches to both sides, so a detect_angle of 120 notices foes up to 60
            // degrees from straight ahead.
            if (
                distance < range
                && (distance < detect_360_range || DegreesFromAhead(offset) < detect_angle / 2)
            )
                (attack_target, range) = (other, distance);
        }
    }

    /// <summary>
    /// WanderFar picks a point around where it stands now, so it can drift away without limit;
    /// otherwise the points stay around home.
    /// </summary>
    public void FindWanderTarget() =>
        wander_target = GroundPlane.RandomPointAround(
            wander == WanderBehavior.WanderFar ? Transform.Position : start_pos,
            0,
            wander_range
        );

    public void SlowUpdate()
    {
        // A Defensive creature never looks out by itself and gets a target only from a hit or an
        // order.
        if (state == EnemyState.Wander && behavior == EnemyBehavior.Aggressive)
            LookOut();
        else if (state == EnemyState.Attack && !force_action && state_timer > RethinkSeconds)
            Rethink();
    }

    protected override void OnCreated()
    {
        enemies_list.Add(this);
        Character = Require<Character>();
        destruct = Require<Destructible>();
        attack = Require<CharacterAttack>();
        animator = Owner.GetComponentInChildren<Animator>();
        start_pos = Transform.Position;
        // A random start spreads the searches of creatures made together over different frames.
        update_timer = Rng.Range(-1f, 1f);
        if (wander != WanderBehavior.None)
            Transform.Rotation = GroundPlane.RandomHeading();
    }

    protected override void OnStarted()
    {
        attack.onAttack += OnAttack;
        destruct.onDamaged += OnDamaged;
        destruct.onDamagedBy += OnDamagedBy;
        destruct.onDeath += OnDeath;
    }

    protected override void OnFrame()
    {
        // The timers stand still as well, so a pause uses up neither reaction time nor the wait
        // for a stroll.
        if (state == EnemyState.Dead || behavior == EnemyBehavior.None || TheGame.Get().IsPaused())
            return;
        state_timer += Time.Delta;
        is_running = state == EnemyState.Attack;
        Character.move_speed = is_running ? run_speed : walk_speed;
        // After dropping a target it skips the slow update, so it can't notice a new one in the
        // same frame.
        if (!UpdateState())
            return;

        update_timer += Time.Delta;
        if (update_timer > SlowUpdateSeconds)
        {
            // Restarting near 0 puts the next slow update about 0.4 to 0.6 seconds away.
            update_timer = Rng.Range(-0.1f, 0.1f);
            SlowUpdate();
        }
        animator?.SetBool("move", IsMoving());
        animator?.SetBool("run", IsRunning());
    }

    protected override void OnDestroyed() => enemies_list.Leave(this);

    /// <summary>False when it has just dropped a target, which ends its frame.</summary>
    private bool UpdateState()
    {
        switch (state)
        {
            case EnemyState.Wander when state_timer > wander_interval && wander != WanderBehavior.None:
                // With an interval of 10, the next stroll starts 9 to 11 seconds later, so
                // creatures don't set off in step.
                state_timer = Rng.Range(-1f, 1f);
                FindWanderTarget();
                Character.MoveTo(wander_target);
                break;
            case EnemyState.Alerted when attack_target.IsAlive():
                Character.FaceToward(attack_target.Transform.Position);
                if (state_timer > reaction_time)
                    ReactToThreat();
                break;
            // Reached only when the case above failed, which means that the target is gone; it
            // shares the outcome of a broken-off attack.
            case EnemyState.Alerted:
            case EnemyState.Attack when !attack_target.IsAlive() || !Character.IsAttackMode():
                StopAction();
                return false;
            // An order to move ends on arrival, and strolling begins again from there.
            case EnemyState.MoveTo when Character.HasReachedTarget():
                StopAction();
                break;
        }
        return true;
    }

    private void LookOut()
    {
        DetectThreat(detect_range);
        if (!attack_target.IsAlive())
            return;
        // Ends the stroll, so that it stands and faces the target while alerted.
        Character.Stop();
        ChangeState(EnemyState.Alerted);
    }

    private void Rethink()
    {
        if (!attack.IsAttacking())
        {
            // Between strikes it may switch to a nearer foe. ReactToThreat restarts the timer, so
            // the next rethink is again more than RethinkSeconds away.
            DetectThreat(detect_range);
            ReactToThreat();
        }
        else if (
            attack_target?.IsInRange(Transform.Position, detect_range) == false
            || Vector3.Distance(Transform.Position, start_pos) > follow_range
        )
        {
            StopAction();
        }
    }

    /// <summary>
    /// Neutral objects are no foes. Enemies fight each other only across groups, and two without a
    /// group count as the same.
    /// </summary>
    private bool IsFoe(Destructible? other) =>
        other?.CanBeAttacked() == true
        && (
            other.IsAlly()
            || (other.target_team == AttackTeam.Enemy && other.target_group != destruct.target_group)
        );

    private float DegreesFromAhead(Vector2 offset) =>
        Extensions.UnsignedAngle(Transform.Forward, offset.Normalized().ToVector3());

    private void OnAttack(Destructible target) => animator?.SetTrigger("attack");

    private void OnDamaged()
    {
        if (IsDead())
            return;
        onDamaged?.Invoke();
        animator?.SetTrigger("damaged");
    }

    private void OnDamagedBy(SelectableDeprecated attacker)
    {
        // ReactToThreat restarts the timer, so under constant hits from several sides it changes
        // target at most once every HeedlessSeconds.
        if (IsDead() || state_timer < HeedlessSeconds || !attacker.Interactable.IsAlive())
            return;
        attack_target = attacker.Interactable;
        ReactToThreat();
    }

    private void OnDeath()
    {
        // Set first, since OnFrame does nothing more in this state and the death animation is not
        // overridden.
        ChangeState(EnemyState.Dead);
        onDeath?.Invoke();
        animator?.SetTrigger("death");
    }
}
