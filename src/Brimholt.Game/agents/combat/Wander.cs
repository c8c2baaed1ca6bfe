namespace Tamberlyn;

/// <summary>Sends a character on strolls around the place where it began.</summary>
public sealed class Wander : Component
{
    /// <summary>Past any usual interval, so that the first stroll starts at once.</summary>
    internal const float Overdue = 99;

    private Character character = null!;
    private Animator? animator;
    private Vector3 start_pos;
    private Vector3 wander_target;
    private float state_timer = Overdue;

    public float wander_range = 10;

    /// <summary>Seconds at normal speed, give or take one.</summary>
    public float wander_interval = 10;

    public void FindWanderTarget() =>
        wander_target = GroundPlane.RandomPointAround(start_pos, 0, wander_range);

    public bool IsMoving() => character.IsMoving();

    public bool IsDead() => character.IsDead();

    protected override void OnCreated()
    {
        character = Require<Character>();
        animator = Owner.GetComponentInChildren<Animator>();
        start_pos = Transform.Position;
        Transform.Rotation = GroundPlane.RandomHeading();
    }

    protected override void OnStarted() => character.Destructible?.onDeath += OnDeath;

    protected override void OnFrame()
    {
        var game = TheGame.Get();
        animator?.Enabled = !game.IsPaused();
        if (game.IsPaused())
            return;
        state_timer += game.GetSpeedMultiplier() * Time.Delta;
        if (state_timer > wander_interval)
        {
            state_timer = Rng.Range(-1f, 1f);
            FindWanderTarget();
            character.MoveTo(wander_target);
        }
        animator?.SetBool("move", IsMoving());
    }

    private void OnDeath() => animator?.SetTrigger("death");
}
