/// <summary>The mark that says "look here". It pulses steadily, and can be made to jump out.</summary>
public sealed class Pip : Component
{
    public EffectPlayer? EmphasizeFeedback;
    public EffectPlayer? PulseFeedback;

    public void Emphasize()
    {
        PulseFeedback?.Stop();
        EmphasizeFeedback?.Play();
    }

    protected override void OnCreated()
    {
        EmphasizeFeedback ??= Owner.Add(
            new EffectPlayer { Effects = [new PulseEffect { Amount = 0.9f }], Duration = 0.45f }
        );
        EmphasizeFeedback.Finished += () => PulseFeedback?.Play();
        PulseFeedback?.Play();
    }
}
