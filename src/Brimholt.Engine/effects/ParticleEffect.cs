namespace Brimholt.Engine;

/// <summary>Makes a burst again and again for as long as the player plays, on a clock of its own.</summary>
public sealed class ParticleEffect : Effect
{
    public Template? Template;

    /// <summary>Where the bursts appear, and which way they face; the player's own object when null.</summary>
    public Transform? At;

    /// <summary>Seconds to the first burst. Both delays may change at any time, and infinity only holds the wait.</summary>
    public float InitialDelay;
    public float RepeatDelay = 1;

    private bool _isFirst;

    /// <summary>The share of the current delay that has passed.</summary>
    private float _waited;

    protected internal override void Begin(Transform target) => (_isFirst, _waited) = (true, 0);

    protected internal override void Apply(Transform target, float progress)
    {
        var delay = _isFirst ? InitialDelay : RepeatDelay;
        _waited += delay > 0 ? Time.Delta / delay : 1;
        if (_waited < 1)
            return;
        (_isFirst, _waited) = (false, _waited % 1);
        var source = At ?? target;
        Template?.Instantiate(source.Position, source.Rotation);
    }
}
