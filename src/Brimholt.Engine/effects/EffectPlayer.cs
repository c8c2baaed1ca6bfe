namespace Brimholt.Engine;

/// <summary>Plays effects on its object, once or over and over, in frame time.</summary>
public sealed class EffectPlayer : Component
{
    public List<Effect> Effects = [];

    /// <summary>Seconds for one pass.</summary>
    public float Duration = 1;

    /// <summary>Stretches the passes, also in the middle of one. Infinity holds the player still.</summary>
    public float DurationMultiplier = 1;
    public bool Loop;
    public bool PlayOnStart;

    /// <summary>Raised when a single pass has run to its end.</summary>
    public Action? Finished;

    private float _progress;

    public bool IsPlaying { get; private set; }

    public T? Get<T>()
        where T : Effect => Effects.OfType<T>().FirstOrDefault();

    /// <summary>From the beginning, also when it is playing already.</summary>
    public void Play()
    {
        Stop();
        (IsPlaying, WantsFrames, _progress) = (true, true, 0);
        foreach (var effect in Effects)
        {
            effect.Begin(Transform);
            effect.Apply(Transform, 0);
        }
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        foreach (var effect in Effects)
            effect.End(Transform);
    }

    protected override void OnStarted()
    {
        if (PlayOnStart && !IsPlaying)
            Play();
    }

    protected override void OnFrame()
    {
        WantsFrames = IsPlaying;
        if (!IsPlaying)
            return;

        var seconds = Duration * DurationMultiplier;
        _progress += seconds > 0 ? Time.Delta / seconds : 1;
        var isOver = _progress >= 1 && !Loop;
        _progress = isOver ? 1 : _progress % 1;
        foreach (var effect in Effects)
            effect.Apply(Transform, _progress);
        if (!isOver)
            return;
        Stop();
        Finished?.Invoke();
    }
}
