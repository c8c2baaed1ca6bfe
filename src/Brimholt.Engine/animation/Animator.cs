namespace Brimholt.Engine;

/// <summary>Plays one clip at a time: a triggered clip once through, and otherwise, in a loop, the first whose flag is set.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> _flags = [];
    private bool _triggered;
    private float _time;

    public List<AnimationClip> Clips = [];

    /// <summary>Shows the clips' frames.</summary>
    public SpriteRenderer? Target;

    public float Speed = 1;

    /// <summary>The clip has passed an <see cref="AnimationEvent"/> of this name.</summary>
    public event Action<string>? EventRaised;

    public AnimationClip? Playing { get; private set; }

    public void SetBool(string flag, bool value)
    {
        if (value)
            _flags.Add(flag);
        else
            _flags.Remove(flag);
    }

    /// <summary>A name that no clip has is ignored.</summary>
    public void SetTrigger(string trigger)
    {
        if (Clips.Find(clip => clip.Name == trigger) is { } triggered)
            (Playing, _time, _triggered) = (triggered, 0, true);
    }

    protected override void OnFrame()
    {
        if (!_triggered && LoopingClip() is var looping && looping != Playing)
            (Playing, _time) = (looping, 0);
        if (Playing is not { } clip)
            return;

        var (from, to) = (_time, _time + Speed * Time.Delta);
        if (clip.Frames.Count > 0 && Target.IsAlive())
            Target.Sprite = clip.Frames[
                Math.Min(
                    (int)(Maths.InverseLerp(0, clip.Duration, from) * clip.Frames.Count),
                    clip.Frames.Count - 1
                )
            ];

        // Settled before the events are raised, since a listener may start another clip.
        var ended = to >= clip.Duration;
        (_time, _triggered) = (ended ? 0 : to, _triggered && !ended);
        foreach (var moment in clip.Events)
        {
            if (moment.Time >= from && moment.Time < to)
                EventRaised?.Invoke(moment.Name);
        }
    }

    private AnimationClip? LoopingClip()
    {
        AnimationClip? resting = null;
        foreach (var clip in Clips)
        {
            if (_flags.Contains(clip.Name))
                return clip;
            if (clip.Name == "")
                resting = clip;
        }
        return resting;
    }
}
