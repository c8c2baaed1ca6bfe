/// <summary>An animation that keeps game time and passes on its named moments.</summary>
public sealed class AnimFX : AnimatorPacer
{
    public Action<string>? onTrigger;

    public void Trigger(string id) => onTrigger?.Invoke(id);

    protected override void OnCreated()
    {
        FindAnimator();
        animator?.EventRaised += Trigger;
    }

    protected override void OnDestroyed() => animator?.EventRaised -= Trigger;
}
