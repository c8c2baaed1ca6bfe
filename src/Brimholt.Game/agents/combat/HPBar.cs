namespace Tamberlyn;

/// <summary>The health bar over a damaged object. It hides at full health, and goes when the object dies.</summary>
public sealed class HPBar : Component
{
    private const float AsGoodAsFull = 0.999f;

    private CanvasGroup? canvas_group;

    public Image fill = null!;
    public Destructible? target;

    protected override void OnStarted()
    {
        canvas_group = Owner.GetComponentInChildren<CanvasGroup>();
        Show(1);
    }

    protected override void OnFrame()
    {
        if (TheCamera.Get() is { } camera)
            Transform.Rotation = camera.GetFacingRotation();
        if (!target.IsAlive() || target.IsDead())
            Owner.Destroy();
        else
            Show((float)target.HP / target.MaxHP);
    }

    private void Show(float health)
    {
        fill.FillAmount = health;
        canvas_group?.Alpha = health < AsGoodAsFull ? 1 : 0;
    }
}
