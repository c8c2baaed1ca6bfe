/*
 * A press runs Click, which flips IsOn; its setter stores the state and updates Mark before it
 * tells Changed, and does neither when the value is the same.
 */
namespace Brimholt.Engine;

/// <summary>A switch that a press flips.</summary>
public sealed class Toggle : Button
{
    /// <summary>Shown while it is on.</summary>
    public Graphic? Mark;
    public Action<bool>? Changed;

    private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            SetIsOnWithoutNotice(value);
            Changed?.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotice(bool on)
    {
        _isOn = on;
        Mark?.Enabled = on;
    }

    /// <summary>
    /// Brings Mark in line with the starting state, without raising Changed.
    /// </summary>
    protected override void OnCreated() => SetIsOnWithoutNotice(_isOn);

    protected override void Click() => IsOn = !IsOn;
}
