using System.Diagnostics.CodeAnalysis;

namespace Brimholt.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>.</summary>
public abstract class Component : SceneEntity
{
    private bool _created;
    private bool _started;
    private List<Routine>? _routines;

    public SceneObject Owner { get; internal set; } = null!;
    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Clear this while the frame hooks have nothing to do, and the component costs nothing.</summary>
    protected internal bool WantsFrames
    {
        get;
        set
        {
            field = value;
            if (IsTicking)
                Scene.Schedule(this);
        }
    } = true;

    internal bool IsTicking => IsRunning && _started && WantsFrames;

    /// <summary>One bit for each <see cref="Hook"/> in whose <see cref="FrameList"/> this stands.</summary>
    internal int ListedHooks { get; set; }

    public T? GetComponent<T>()
        where T : class => Owner.GetComponent<T>();

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class => Owner.TryGetComponent(out component);

    /// <inheritdoc cref="SceneObject.Require"/>
    public T Require<T>()
        where T : class => Owner.Require<T>();

    /// <summary>Runs the first step at once. The routine ends, at the latest, with this component.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        _routines ??= [];
        _routines.RemoveAll(static earlier => earlier.IsDone);
        _routines.Add(routine);
        Scene.Run(routine);
        return routine;
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>The object is in the scene, active for the first time, with all its components attached.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame: after the creator, or the save, has set its fields.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/> and timed routine, before drawing.</summary>
    protected virtual void OnFrameEnd() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created. See also <see cref="Scene.IsUnloading"/>.</summary>
    protected virtual void OnDestroyed() { }

    internal void Create()
    {
        if (_created || IsDestroyed || !Owner.ActiveInHierarchy)
            return;
        _created = true;
        Call(Hook.OnCreated);
    }

    internal void RefreshRunning() =>
        SetRunning(_created && Enabled && !IsDestroyed && Owner.ActiveInHierarchy);

    internal void Start()
    {
        if (_started || !IsRunning)
            return;
        _started = true;
        Call(Hook.OnStarted);
        Scene.Schedule(this);
    }

    /// <summary>The last hooks. They run before anything reads as destroyed, so they can still use their object.</summary>
    internal void Retire()
    {
        if (!_created)
            return;
        _created = false;
        SetRunning(false);
        Call(Hook.OnDestroyed);
    }

    internal override void DestroyNow()
    {
        Retire();
        IsDestroyed = true;
        Owner.Detach(this);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.OnCreated:
                    OnCreated();
                    break;
                case Hook.OnEnabled:
                    OnEnabled();
                    break;
                case Hook.OnStarted:
                    OnStarted();
                    break;
                case Hook.OnFrame:
                    OnFrame();
                    break;
                case Hook.OnFrameEnd:
                    OnFrameEnd();
                    break;
                case Hook.OnDisabled:
                    OnDisabled();
                    break;
                case Hook.OnDestroyed:
                    OnDestroyed();
                    break;
            }
        }
        catch (Exception exception) when (App.SurvivesFaults)
        {
            App.ReportFault(exception, this);
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running && _started)
            Scene.Schedule(this);
        else if (running)
            Scene.AwaitStart(this);
        Call(running ? Hook.OnEnabled : Hook.OnDisabled);
    }
}
