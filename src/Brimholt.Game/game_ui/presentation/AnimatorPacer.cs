/// <summary>Makes its object's animator stop and speed up with the game.</summary>
public abstract class AnimatorPacer : Component
{
    private bool was_paused;
    private float prev_speed = 1;

    /// <summary>The animator's own, at normal game speed.</summary>
    private float speed = 1;

    protected Animator? animator { get; private set; }

    protected void FindAnimator()
    {
        animator = GetComponent<Animator>();
        speed = animator?.Speed ?? 1;
        WantsFrames = animator is not null;
    }

    protected override void OnFrame()
    {
        var game = TheGame.Get();
        var (paused, multiplier) = (game.IsPaused(), game.GetSpeedMultiplier());
        if (animator.IsAlive() && (paused != was_paused || multiplier != prev_speed))
            animator.Speed = paused ? 0 : multiplier * speed;
        (was_paused, prev_speed) = (paused, multiplier);
    }
}
