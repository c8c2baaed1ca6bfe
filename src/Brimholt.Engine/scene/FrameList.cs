/*
 * Keeps the components to call for one hook, leaving out types that do not override it. Add marks
 * the component's ListedHooks so that it stands here once; Run calls those that tick and then
 * drops the idle, which must be added again to return.
 */
using System.Reflection;

namespace Brimholt.Engine;

/// <summary>The components that want one of the per-frame hooks, in the order they asked.</summary>
internal sealed class FrameList(Hook hook)
{
    private readonly List<Component> _components = [];
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly int _bit = 1 << (int)hook;

    public void Add(Component component)
    {
        if ((component.ListedHooks & _bit) != 0 || !Overrides(component.GetType()))
            return;
        component.ListedHooks |= _bit;
        _components.Add(component);
    }

    public void Run()
    {
        var anyIdle = false;
        // The count is taken first, so a component added by a hook waits for the next Run. Removal
        // waits until after the loop, which keeps the indexes valid.
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            var component = _components[i];
            if (component.IsTicking)
                component.Call(hook);
            else
                anyIdle = true;
        }
        if (anyIdle)
            _components.RemoveAll(DropIfIdle);
    }

    public void Clear() => _components.Clear();

    private bool DropIfIdle(Component component)
    {
        // Without clearing the bit, Add would turn the component away when it wakes.
        if (!component.IsTicking)
            component.ListedHooks &= ~_bit;
        return !component.IsTicking;
    }

    private bool Overrides(Type type)
    {
        if (!_overrides.TryGetValue(type, out var overrides))
        {
            // Reflection finds the most derived version; if Component itself declares it, nothing
            // overrides the empty hook. The answer is cached by type.
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
            _overrides[type] = overrides = method?.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
